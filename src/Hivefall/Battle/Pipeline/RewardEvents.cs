namespace Hivefall.Battle;

/// <summary>The free level-up rerolls of a whole battle or run.</summary>
public struct EventReroll
{
    public float reroll;
}

/// <summary>The free trait rerolls of a run.</summary>
public struct EventTraitReroll
{
    public int traitReroll;
}

/// <summary>The free shop rerolls of a run.</summary>
public struct EventShopReroll
{
    public int shopReroll;
}

/// <summary>The free rerolls that a level-up used.</summary>
public struct EventEndLevelUp
{
    public int currentLevelUpReroll;
}

/// <summary>The free rerolls that a shop visit used.</summary>
public struct EventEndShop
{
    public int currentShopReroll;
}

/// <summary>The free rerolls that a trait choice used.</summary>
public struct EventEndTrait
{
    public int currentTraitReroll;
}

/// <summary>The price of a shop reroll.</summary>
public struct EventShopRerollCost
{
    public int shopRerollCost;
    public float percentage;

    internal void Resolve() => shopRerollCost = (int)Formula.Scaled(shopRerollCost, percentage, atLeast: 0);
}

/// <summary>What the shop pays for a piece.</summary>
public struct EventShopSellItem
{
    public int resellPrice;
    public float percentage;

    internal void Resolve() => resellPrice = Math.Max(0, (int)(percentage * resellPrice));
}
