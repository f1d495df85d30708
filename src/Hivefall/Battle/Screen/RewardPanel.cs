namespace Hivefall.Battle;

/// <summary>The card on which a level-up or the run's shop offers an item.</summary>
public sealed partial class RewardPanel : Component
{
    const float EntranceSeconds = 0.25f;

    static readonly Vector2 DealtFrom = new(0, 50);

    public required CanvasGroup canvasGroup { get; init; }
    public required Text costText { get; init; }
    public required SceneObject freePanel { get; init; }
    public required SceneObject costPanel { get; init; }
    public required SceneObject soldOutPanel { get; init; }

    public ItemChild? item { get; private set; }
    public int cost { get; private set; }

    /// <summary>What a shop offer would add to an owned item; empty for any other offer.</summary>
    public IReadOnlyList<ItemShopPanelStatus> additionalStatuses { get; private set; } = [];

    public bool IsUpgrade => additionalStatuses.Count > 0;

    /// <summary>A new piece needs an empty slot, and an upgrade needs its piece not to have been sold.</summary>
    public bool FitsLoadout => item is not null && (IsUpgrade
        ? ItemManager.instance.IsItemUsing(item)
        : !ItemManager.instance.IsEquipmentTypeUsing(item.itemType));

    public CardEntrance Entrance => field ??= new CardEntrance(canvasGroup);

    public void InitFadePanel() => Entrance.Prepare(DealtFrom);

    public void InitFadeShopPanel() => Entrance.Prepare(OfferRow.EntersFrom);

    public async GameTask FadePanel() => await Entrance.Play(EntranceSeconds, unscaled: true);

    public void RewardSelectButton()
    {
        if (!UIManager.instance.IsFading() && TryTake()) UIManager.instance.EndLevelUp();
    }

    public void RewardPurchaseButton()
    {
        if (soldOutPanel.IsActive || !StatisticsManager.instance.HasEnoughCoin(cost) || !TryTake()) return;

        StatisticsManager.instance.UseCoin(cost);
        soldOutPanel.IsActive = true;
    }

    bool TryTake()
    {
        if (item is null || !FitsLoadout) return false;

        if (IsUpgrade) ItemManager.instance.SelectRewardItem(item, additionalStatuses, cost);
        else ItemManager.instance.SelectRewardItem(item, cost);
        return true;
    }
}
