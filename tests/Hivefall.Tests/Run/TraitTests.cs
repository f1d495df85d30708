/*
 * Checks the trait choice that follows a won wave: picks, levels, limits, rerolls and the loss of
 * a trait. WinWave brings the game to the cards and Pick also takes the first one. OnlyOffer cuts
 * the pool down to one trait so that the outcome is known; it has to run before the cards are
 * drawn. TraitManager holds the pool and the owned traits for the whole run.
 */
using Hivefall.Content.Localization;

namespace Hivefall.Tests.Run;

public sealed class TraitTests : IDisposable
{
    /// <summary>
    /// Trait ids, used by OnlyOffer to find the one trait to keep.
    /// </summary>
    const int Vitality = 0;
    const int Barrage = 7;

    readonly TestGame game = TestGame.InChallenge();

    static TraitManager Traits => TraitManager.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pick_counts_once_however_often_the_cards_are_pressed()
    {
        WinWave();
        var cards = game.Controls("TraitSelectButton");
        Assert.Equal(3, Traits.traitPanels.Select(card => card.trait).Distinct().Count());
        Assert.All(Traits.traitPanels, card => Assert.True(game.Shows(ItemWords.Name(card.trait))));

        // Card 1 is pressed twice and then card 0, at points stored beforehand, so the later
        // presses land even if the controls are gone. Only the first may count.
        foreach (var card in new[] { 1, 1, 0 }) game.Click(cards[card].Point);
        game.WaitForWorldMap();

        Assert.Equal(Traits.traitPanels[1].trait, Assert.Single(Traits.usingTraitsList));
        Assert.Equal((1, 1), (Traits.usingTraitsList[0].currentLevel, WorldMapManager.instance.currentStage));
    }

    [Fact]
    public void Levels_add_up_in_one_icon_and_reach_the_player_and_the_summary()
    {
        var trait = OnlyOffer(Vitality);
        // Both values are read before the first pick, because the expected totals are built on
        // them.
        var (baseHp, step) = (StatusManager.instance.maxHp, trait.GetNextStatus(StatusType.Hp));
        for (var i = 0; i < 2; i++) Pick();

        WinWave();
        var row = Assert.Single(Traits.traitPanels[0].statusList.Shown);
        // After two picks the third offer shows the total so far, 2 × step, and the gain of one
        // more level.
        Assert.Equal(((2 * step).Text(), "+" + step.Text()), (row.current.Value, row.next.Value));
        Assert.Equal("Lv.2", Assert.Single(Traits.traitIcons).levelText.Value);
        Assert.Equal(baseHp + 2 * step, StatusManager.instance.maxHp);
        Assert.Equal((baseHp + 2 * step).Text(), Traits.traitStatuses.Shown[0].current.Value);
        Assert.All(Traits.traitStatuses.Shown, each => Assert.True(each.Owner.IsLive));
        // With a single trait left in the pool, one card is shown instead of three.
        Assert.Single(game.Controls("TraitSelectButton"));
    }

    [Fact]
    public void With_every_trait_at_its_limit_the_run_goes_on_to_the_map()
    {
        var trait = OnlyOffer(Barrage);
        for (var i = 0; i < trait.levelLimit; i++) Pick();

        // The pool is used up, so this wave has no choice to wait for and WinWave would wait in
        // vain.
        game.EnterWave();
        game.CutWaveShort();
        game.WaitForWorldMap();

        // One stage for each pick, and one for the wave without a choice.
        Assert.Equal(trait.levelLimit + 1, WorldMapManager.instance.currentStage);
    }

    [Fact]
    public void Free_rerolls_are_a_budget_for_the_whole_run()
    {
        // Adds one free reroll to the value that the event collects.
        EventManager.instance.onTraitRerollCallbacks.Subscribe((ref args) => args.traitReroll += 1);
        WinWave();
        var before = Traits.traitPanels.Select(card => card.trait).ToList();
        Assert.True(game.Shows("REROLL x 1"));

        game.Click("RerollButton");
        game.Run(1);
        Assert.NotEqual(before, Traits.traitPanels.Select(card => card.trait));

        game.Click("TraitSelectButton");
        WinWave();
        // The reroll spent after the first wave isn't given back for the second.
        Assert.True(game.Shows("REROLL x 0"));
        Assert.False(game.Offers("RerollButton"));
    }

    [Fact]
    public void A_trait_that_is_used_up_loses_its_icon_and_its_effect()
    {
        var baseHp = StatusManager.instance.maxHp;
        var trait = OnlyOffer(Vitality);
        Pick();

        Traits.ConsumeTrait(trait);
        game.Run(1);

        Assert.Empty(Traits.traitIcons);
        Assert.Empty(Traits.usingTraitsList);
        // The bonus must be taken off again along with the trait.
        Assert.Equal(baseHp, StatusManager.instance.maxHp);
    }

    static StatusTrait OnlyOffer(int id)
    {
        // Changes the manager's own list, so the other traits stay out for the rest of the game.
        // An unknown id would empty it and make the next line throw.
        Traits.usableTraitsList.RemoveAll(trait => trait.id != id);
        return (StatusTrait)Traits.usableTraitsList[0];
    }

    void WinWave()
    {
        game.EnterWave();
        game.CutWaveShort();
        game.WaitForTraits();
    }

    void Pick()
    {
        WinWave();
        game.Click("TraitSelectButton");
    }
}
