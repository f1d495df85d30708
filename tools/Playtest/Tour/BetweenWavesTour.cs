/*
 * Plays two challenge runs for the screens that come between waves. Fight enters a wave, lets it
 * run for a time and cuts it short; Fall ends either run by dying in a new wave. Fresh visits a
 * shop, a campfire and the encounters, while WellPlayed shops first and then gathers a trait from
 * each of many waves.
 */
using Hivefall.Playtest.ShortCuts;

namespace Hivefall.Playtest.Tour;

/// <summary>A run's loot, traits, shop, encounters and result.</summary>
public sealed class BetweenWavesTour() : TourArea("between")
{
    protected override void Fresh(Tourist game)
    {
        game.StartChallenge();
        Fight(game, seconds: 40);
        game.Look("loot", after: 1.4f);
        game.WaitForTraits();
        game.Look("traits");
        game.Click("TraitSelectButton");

        game.Visit(NodeType.Shop);
        game.Look("shop");
        game.Click("ExitShopButton");

        game.Visit(NodeType.Campfire);
        game.Look("campfire");
        game.Click("EndEncounter");

        game.Visit(NodeType.Encounter);
        // One visit serves the whole list: each encounter is started over the one before, and
        // EndEncounter is clicked once, after the last.
        foreach (var encounter in EncounterManager.instance.randomEncounterList)
        {
            EncounterManager.instance.StartEncounter(encounter);
            game.Look("encounter-" + encounter.encounterId.Text());
        }

        game.Click("EndEncounter");
        Fall(game);
    }

    protected override void WellPlayed(Tourist game)
    {
        game.StartChallenge(map: 1, character: 3);
        foreach (var weapon in new[] { 1, 6, 7, 10 }.Select(id => ItemManager.instance.FindWeapon(id, ItemType.Weapon)))
            ItemManager.instance.LevelUpWeapon(weapon);
        GoShopping(game);

        const int Waves = 24;
        for (var wave = 1; wave <= Waves; wave++)
        {
            // With 0 seconds, Fight cuts a wave short as soon as it is playing.
            Fight(game, seconds: wave == 1 ? 40 : 0);
            game.WaitForTraits();
            if (wave == Waves) game.Look("traits");
            game.Click("TraitSelectButton");
        }

        Fall(game);
    }

    static void GoShopping(Tourist game)
    {
        game.Visit(NodeType.Shop);
        StatisticsManager.instance.EarnCoin(250);
        // Select is lazy, so ToList is what makes the purchases happen here. Each fills a slot
        // that was empty, so no two pieces share a type.
        var pieces = Enumerable.Range(0, ItemTypes.SlotCount).Select(_ => game.BuyNewPiece()).ToList();
        game.Buy(game.FindOffer(card => card.item == pieces[0]));
        game.Look("shop-sold-out");
        // The card is not bought: the search is run because it leaves the offer on show.
        game.FindOffer(card => card.item is Equipment { itemRare: 3 });
        game.Look("shop-legendary");

        game.Inspect(pieces[0]);
        game.Look("piece");
        game.Click("SellButton");
        game.Look("sale");
        game.Click("CancelSell");
        game.Click("OnBGClick");
        game.Click("ExitShopButton");
    }

    static void Fight(Tourist game, int seconds)
    {
        game.EnterWave();
        var battle = BattleManager.instance;
        // Stops a second before the wave's own end at the latest: asked for 40 with an endTime of
        // 30, it stops at 29, or slightly after, as the time is checked once in ten steps.
        while (battle.currentTime < Math.Min(seconds, battle.endTime - 1) || !battle.isPlaying)
        {
            if (UIManager.instance.levelUpPanel.IsActive) game.TakeCard();
            StatusManager.instance.Rest();
            game.Step(10);
        }

        game.CutWaveShort();
    }

    static void Fall(Tourist game)
    {
        game.EnterWave();
        game.Die();
        game.Look("result", after: 1.5f);
    }
}
