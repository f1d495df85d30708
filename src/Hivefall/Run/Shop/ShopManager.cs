/*
 * Runs a visit to the shop. InitShopUI opens it and deals the cards, FadeShopPanels brings them
 * in, RerollButton deals them anew, and ExitShopButton ends the visit. Both buttons do nothing
 * unless isOpen is set. Free rerolls used during a visit are counted in currentReroll and booked
 * into totalReroll on leaving, and both counts are taken off the budget.
 */
namespace Hivefall.Run;

/// <summary>The run's shop. It also keeps the pool of status rows, which every battle's cards borrow from.</summary>
public sealed partial class ShopManager : Manager<ShopManager>
{
    public const int baseRerollCost = 10;

    readonly CancelSource cts = new();
    int totalReroll;
    int currentReroll;
    /// <summary>
    /// Null until the first update, so that even a sum of 0 is written once.
    /// </summary>
    int? shownCoins;
    bool isOpen;

    public required Text coinText { get; init; }
    public required IReadOnlyList<RewardPanel> shopPanels { get; init; }
    /// <summary>
    /// A value above OfferRow.MostCards is cut to it without an error.
    /// </summary>
    public int shopLimit { get; set => field = Math.Min(value, OfferRow.MostCards); } = OfferRow.MostCards;
    public required SceneObject currentStatusLayout { get; init; }
    public required ITemplate<StatusPanel> rewardStatusSample { get; init; }
    public required Text rerollText { get; init; }
    public required SceneObject rerollCostPanel { get; init; }
    public required Text rerollCostText { get; init; }

    /// <summary>The rows of the status summary.</summary>
    public StatusRows rewardStatusList => field ??= new StatusRows(currentStatusLayout);

    public bool CanAffordReroll => FreeRerolls > 0 || StatisticsManager.instance.HasEnoughCoin(RerollCost);

    Pool<StatusPanel> rewardStatusStack => field ??= new Pool<StatusPanel>(() => rewardStatusSample.Clone());

    /// <summary>
    /// The handlers are asked at each read, so a change of the budget counts at once. With a budget
    /// of 3, one reroll booked and one used in this visit, 1 is left. The result drops below zero
    /// if the budget shrinks, so callers compare with &gt; 0 and not with == 0.
    /// </summary>
    int FreeRerolls
    {
        get
        {
            var budget = new EventShopReroll();
            EventManager.instance.OnShopRerollCallbacks(ref budget);
            return budget.shopReroll - totalReroll - currentReroll;
        }
    }

    static int RerollCost
    {
        get
        {
            var price = new EventShopRerollCost { shopRerollCost = baseRerollCost };
            EventManager.instance.OnShopRerollCostCallbacks(ref price);
            return price.shopRerollCost;
        }
    }

    /// <summary>
    /// The row is only borrowed: whoever pulls it must give it back through PushStatusPanel, as
    /// StatusRows does before it shows new rows.
    /// </summary>
    public StatusPanel PullStatusPanel() => rewardStatusStack.Pull();

    public void PushStatusPanel(StatusPanel row) => rewardStatusStack.Push(row);

    public void InitShopUI()
    {
        isOpen = true;
        OnBGClick();
        CancelSell();
        ShowRerollOffer();
        foreach (var card in shopPanels.Take(shopLimit)) RandomizeShopPanel(card);
        rewardStatusList.ShowSummary();
    }

    public GameTask FadeShopPanels()
    {
        // Every card is made ready, but only those within shopLimit enter.
        foreach (var card in shopPanels) card.InitFadeShopPanel();
        return OfferRow.Enter(shopPanels.Take(shopLimit).Select(card => card.Entrance), cts);
    }

    public void UpdateTopUI()
    {
        var coins = StatisticsManager.instance.currentCoin;
        // An unchanged sum ends here, which also saves rebuilding the summary rows.
        if (coins == shownCoins) return;

        shownCoins = coins;
        coinText.Value = coins.Text();

        // Whatever was just paid for counts from now on.
        rewardStatusList.ShowSummary();
    }

    public void RerollButton()
    {
        if (!isOpen || !CanAffordReroll) return;

        // Free rerolls go first; coins are spent only when none is left.
        if (FreeRerolls > 0) currentReroll++;
        else StatisticsManager.instance.UseCoin(RerollCost);
        _ = RerollShop();
    }

    public async GameTask RerollShop()
    {
        // Stops an entrance still running on this source before the cards are dealt again.
        cts.Cancel();
        await Wait.NextFrame.Unless(cts);
        InitShopUI();
        _ = FadeShopPanels();
    }

    public void ExitShopButton()
    {
        if (!isOpen) return;

        isOpen = false;
        var used = new EventEndShop { currentShopReroll = currentReroll };
        EventManager.instance.OnEndShopCallbacks(ref used);
        // The count is read back from the event, so handlers decide what is booked: if one turns 2
        // into 0, the visit costs nothing of the free budget.
        totalReroll += used.currentShopReroll;
        currentReroll = 0;
        _ = ChallengeManager.instance.CloseShop();
    }

    protected override void OnDestroy() => cts.Cancel();

    void ShowRerollOffer()
    {
        var free = FreeRerolls;
        rerollText.Owner.IsActive = free > 0;
        rerollCostPanel.IsActive = free <= 0;
        if (free > 0) rerollText.Value = OfferRow.RerollLabel(free);
        else rerollCostText.Value = RerollCost.Text();
    }
}
