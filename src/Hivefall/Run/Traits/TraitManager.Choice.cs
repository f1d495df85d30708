/*
 * Offers traits and takes the one picked. InitTraitUI deals the cards and sets isChoosing,
 * FadeTraitPanels brings them in, and SelectTrait takes the pick, books the rerolls and closes the
 * screen. RerollButton deals again as long as free rerolls last; they cannot be bought here.
 */
namespace Hivefall.Run;

// The choice of a trait that follows every won wave.
public sealed partial class TraitManager
{
    readonly CancelSource cts = new();
    int totalReroll;
    int currentReroll;
    bool isChoosing;

    public required IReadOnlyList<TraitPanel> traitPanels { get; init; }
    public int traitLimit { get; set => field = Math.Min(value, OfferRow.MostCards); } = 3;
    public required SceneObject traitStatusLayout { get; init; }
    public required Text rerollText { get; init; }

    /// <summary>The rows of the status summary.</summary>
    public StatusRows traitStatuses => field ??= new StatusRows(traitStatusLayout);

    /// <summary>
    /// Never below zero, so RerollButton can test for exactly 0. A budget of 2 with one reroll
    /// booked and one used in this choice leaves 0.
    /// </summary>
    public int FreeRerolls
    {
        get
        {
            var budget = new EventTraitReroll();
            EventManager.instance.OnTraitRerollCallbacks(ref budget);
            return Math.Max(0, budget.traitReroll - totalReroll - currentReroll);
        }
    }

    /// <summary>Fills the screen, and tells whether there is any trait left to offer.</summary>
    public bool InitTraitUI()
    {
        rerollText.Value = OfferRow.RerollLabel(FreeRerolls);

        var offers = DrawOffers();
        foreach (var (i, card) in traitPanels.Index())
        {
            // Cards without an offer are hidden: two offers on three cards leave the third one
            // off.
            card.Owner.IsActive = i < offers.Count;
            if (i < offers.Count) card.InitTraitPanel(offers[i]);
        }

        traitStatuses.ShowSummary();
        return isChoosing = offers.Count > 0;
    }

    public GameTask FadeTraitPanels()
    {
        foreach (var card in traitPanels) card.InitFadePanel();
        return OfferRow.Enter(traitPanels.Take(traitLimit).Select(card => card.Entrance), cts);
    }

    public void SelectTrait(TraitChild trait)
    {
        // The first pick clears the flag, so a second click cannot take another trait from the
        // same offer.
        if (!isChoosing) return;

        isChoosing = false;
        // Taken before the event, so the handlers already find the trait in place.
        Take(trait);

        var used = new EventEndTrait { currentTraitReroll = currentReroll };
        EventManager.instance.OnEndTraitCallbacks(ref used);
        totalReroll += used.currentTraitReroll;
        currentReroll = 0;
        _ = ChallengeManager.instance.CloseTrait();
    }

    public void RerollButton()
    {
        if (!isChoosing || FreeRerolls == 0) return;

        currentReroll++;
        _ = RerollTrait();
    }

    public async GameTask RerollTrait()
    {
        // Stops an entrance still under way, as the same cards are about to be refilled and enter
        // again.
        cts.Cancel();
        await Wait.NextFrame.Unless(cts);
        InitTraitUI();
        _ = FadeTraitPanels();
    }

    protected override void OnDestroy() => cts.Cancel();

    List<TraitChild> DrawOffers()
    {
        // Traits at their top level are not offered. If fewer than traitLimit remain, they are all
        // offered in list order; otherwise random indexes into the candidates choose them.
        var candidates = usableTraitsList.FindAll(trait => !trait.IsMaxLevel());
        return candidates.Count < traitLimit
            ? candidates
            : UIManager.CreateRandomList(traitLimit, candidates.Count).ConvertAll(pick => candidates[pick]);
    }
}
