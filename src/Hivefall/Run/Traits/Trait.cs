namespace Hivefall.Run;

/// <summary>A lasting reward for a won wave, which gains a level each time it is picked.</summary>
public abstract class Trait : Component
{
    public required TraitType traitType { get; init; }

    /// <summary>The trait's number within its kind.</summary>
    public required int id { get; init; }

    public required int levelLimit { get; init; }
    public required Sprite traitImage { get; init; }

    /// <summary>0 until it is taken.</summary>
    public int currentLevel { get; internal set; }

    public bool Usable { get; set; }

    public virtual void RemoveTrait() { }

    public virtual void LevelUpTrait() { }

    public bool IsMaxLevel() => currentLevel >= levelLimit;

    public int GetMaxLevel() => levelLimit;

    public int GetCurrentLevel() => currentLevel;
}

/// <summary>The element of every list of traits.</summary>
public abstract class TraitChild : Trait;

/// <summary>A trait with an effect all its own.</summary>
public class UniqueTrait : TraitChild;

/// <summary>A trait that loses a level each time it is used.</summary>
public abstract class ConsumableTrait : TraitChild
{
    public virtual void ConsumeTrait() => TraitManager.instance.ConsumeTrait(this);
}

/// <summary>A plain consumable trait, and the base of the others.</summary>
public class ConsumableTraitChild : ConsumableTrait;
