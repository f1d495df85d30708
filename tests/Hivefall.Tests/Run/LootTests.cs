/*
 * Follows a wave's loot from the statistics records to the loot panel and into the purse. The
 * tests write kills, coins and gems straight into StatisticsManager, end the wave early, and
 * compare the panel rows before and after the payout that is done by the time the traits appear.
 */
namespace Hivefall.Tests.Run;

public sealed class LootTests
{
    static StatisticsManager Records => StatisticsManager.instance;
    static LootManager Loot => ChallengeManager.instance.lootManager;

    [Fact]
    public void Every_kill_gem_and_coin_of_the_wave_is_listed_and_paid_once()
    {
        using var game = TestGame.InChallenge();
        game.EnterWave();
        Records.EarnCoin(3);
        Records.UseCoin(1);
        Records.Exp(5, rare: 1);
        Records.Damage(0, ItemType.Weapon, "Tanker", 4);
        for (var i = 0; i < 37; i++) Records.Kill(0, ItemType.Weapon, "Worm");

        game.CutWaveShort();
        // Spending a coin doesn't lower the Coins row, and damage without a kill adds no row; the
        // purse shows 3 - 1 = 2.
        Assert.Equal(["Worm 37", "Coins 3", "Gems 1"], Rows());
        Assert.Equal("2", Loot.coinsText.Value);

        game.WaitForTraits();
        Assert.Equal(["Worm 0", "Coins 0", "Gems 0"], Rows());
        // Every listed unit pays one coin: 2 + 37 + 3 + 1 = 43. The next wave's single kill makes
        // it 44.
        Assert.Equal((43, "43"), (Records.currentCoin, Loot.coinsText.Value));

        game.Click("TraitSelectButton");
        game.EnterWave();
        Records.Kill(0, ItemType.Weapon, "FlyWorm");
        game.CutWaveShort();
        game.Run(1.3f);
        Assert.True(game.Shows("Fly Worm") && !game.Shows("Coins"));
        OptionManager.currentLanguage = Language.Korean;
        Assert.True(game.Shows("플라이 웜"));

        game.WaitForTraits();
        Assert.Equal(44, Records.currentCoin);
    }

    [Fact]
    public void A_row_that_cannot_be_filled_is_left_out_and_the_rest_is_paid()
    {
        using var game = TestGame.InChallenge();
        game.EnterWave();
        Records.Exp(5, rare: 99);
        Records.Exp(5, rare: 0);

        game.CutWaveShort();
        // The gem of rarity 99 costs its own row and logs one error, but the gem of rarity 0 is
        // still listed and paid.
        Assert.Equal(["Gems 1"], Rows());
        Assert.Single(game.Errors.Take());

        game.WaitForTraits();
        Assert.Equal(1, Records.currentCoin);
    }

    static IEnumerable<string> Rows() => Loot.lootPanelList.Select(row => $"{row.nameText.Value} {row.quantity.Value}");
}
