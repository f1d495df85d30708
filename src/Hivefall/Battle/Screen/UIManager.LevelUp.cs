/*
 * Runs a level-up from pause to resume. PlayerLevelUp opens the panel and goes through ReRoll,
 * which pauses the battle and starts InitLevelUpReward to deal the cards one at a time.
 * RerollButton repeats that deal while free rerolls last and shows an ad otherwise. EndLevelUp
 * settles the reroll count, hides the panel and resumes. The free rerolls left are worked out
 * afresh from an event's budget and two counters, one for this level-up and one for those before
 * it.
 */
namespace Hivefall.Battle;

// The cards that a level-up deals, and their rerolls.
public sealed partial class UIManager
{
    const int maxPanelNum = 3;
    const float SecondsBetweenCards = 0.1f;

    readonly CancelSource deal = new();
    int totalRerollCount;
    int currentRerollCount;
    int shownLevel = 1;
    bool isFading;

    public required SceneObject levelUpPanel { get; init; }
    public required IReadOnlyList<RewardPanel> rewardPanels { get; init; }
    public required SceneObject reRollButton { get; init; }
    public required SceneObject adsRerollText { get; init; }
    public required SceneObject normalRerollText { get; init; }
    public required Text rerollText { get; init; }
    public required SoundClip panelDrawSound { get; init; }

    int FreeRerolls
    {
        get
        {
            // Listeners fill in the budget through the ref argument. With a budget of 3, one
            // reroll spent in earlier level-ups and one in this, 1 is left.
            var budget = new EventReroll();
            EventManager.instance.OnRerollCallbacks(ref budget);
            return (int)budget.reroll - totalRerollCount - currentRerollCount;
        }
    }

    /// <summary>Up to <paramref name="count"/> different numbers below <paramref name="max"/>.</summary>
    public static List<int> CreateRandomList(int count, int max)
    {
        List<int> picks = [];
        // The smaller of the two bounds ends the loop, since only max different numbers exist.
        // With max 0 nothing is drawn and the list stays empty.
        while (picks.Count < Math.Min(count, max))
            if (Dice.Rules.Int(0, max) is var pick && !picks.Contains(pick)) picks.Add(pick);
        return picks;
    }

    /// <summary>Cards are still being dealt, and cannot be taken yet.</summary>
    public bool IsFading() => isFading;

    public void PlayerLevelUp()
    {
        levelUpPanel.IsActive = true;
        ReRoll();
    }

    public void RerollButton()
    {
        if (FreeRerolls <= 0)
        {
            AdsManager.instance.ShowRewardAd();
            return;
        }

        // Counted before the new deal, because ShowRerollButton reads the count for its label.
        currentRerollCount++;
        ReRoll();
    }

    public void ReRoll()
    {
        PauseGame();
        _ = InitLevelUpReward();
    }

    public void EndLevelUp()
    {
        var used = new EventEndLevelUp { currentLevelUpReroll = currentRerollCount };
        EventManager.instance.OnEndLevelUpCallbacks(ref used);
        // Read back from the event, so a listener that changes the count through the ref changes
        // what is charged.
        totalRerollCount += used.currentLevelUpReroll;
        currentRerollCount = 0;

        // The panel must be hidden before ResumeGame, which returns early while it is active.
        levelUpPanel.IsActive = reRollButton.IsActive = false;
        levelText.Value = (++shownLevel).Text();
        ResumeGame();

        // The experience already gathered may reach the next level too.
        PlayerCharacter.instance.GainExp(0, 0);
    }

    async GameTask InitLevelUpReward()
    {
        deal.Cancel();
        ShowRerollButton();
        isFading = true;
        foreach (var card in rewardPanels) card.Owner.IsActive = false;

        foreach (var (item, card) in DrawRewards().Zip(rewardPanels))
        {
            SoundManager.instance.PlaySound(panelDrawSound);
            card.Owner.IsActive = true;
            card.InitReward(item, cost: 0);
            card.InitFadePanel();
            _ = card.FadePanel();
            // Unscaled, because ReRoll has set the time scale to 0 and a scaled wait would not
            // end.
            await Wait.UnscaledSeconds(SecondsBetweenCards).Unless(deal);
        }

        isFading = false;
    }

    static List<ItemChild> DrawRewards()
    {
        var candidates = ItemManager.instance.GetSelectableReward();
        // Fewer than three candidates put the max-level reward first: two give three cards, none
        // gives that one alone.
        List<ItemChild> dealt = candidates.Count < maxPanelNum ? [ItemManager.instance.GetMaxLevelReward()] : [];
        dealt.AddRange(CreateRandomList(maxPanelNum, candidates.Count).Select(pick => candidates[pick]));
        return dealt;
    }

    void ShowRerollButton()
    {
        var free = FreeRerolls;
        reRollButton.IsActive = true;
        normalRerollText.IsActive = free > 0;
        adsRerollText.IsActive = free <= 0;
        if (free > 0) rerollText.Value = "REROLL x" + free.Text();
    }
}
