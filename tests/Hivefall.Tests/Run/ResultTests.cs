/*
 * Checks what is left when a run ends: the sums on the result panel, and a save that the run must
 * not touch. The first test plays a wave, a shop visit and a fatal second wave, with Fight writing
 * known figures into the records so that the totals can be worked out by hand. The second compares
 * the save files before and after a whole run and a restart.
 */
using Hivefall.Playtest.Driving;

namespace Hivefall.Tests.Run;

public sealed class ResultTests
{
    [Fact]
    public void The_result_sums_up_the_whole_run_and_leads_to_the_menu()
    {
        using var game = TestGame.InChallenge();
        var (records, weapon) = (StatisticsManager.instance, ItemManager.instance.usingWeapons[0]);
        game.EnterWave();
        // 3e9 is more than an int can hold, so a total kept in one would overflow.
        Fight(seconds: 60, damage: 3e9);
        game.CutWaveShort();
        game.WaitForTraits();
        game.Click("TraitSelectButton");

        records.EarnCoin(5);
        game.Visit(NodeType.Shop);
        var piece = game.BuyNewPiece();
        var upgrade = game.FindOffer(card => card.item == piece);
        game.Buy(upgrade);
        game.Click("ExitShopButton");

        game.EnterWave();
        Fight(seconds: 5, damage: 12.9);
        game.Die();
        game.Run(1.5f);

        var result = UIManager.instance.resultPanel;
        var row = Assert.Single(result.weaponList, row => row.Owner.IsActive);
        var icon = Assert.Single(result.equipmentsIcons, icon => icon.Owner.IsActive);
        // Only the wave and the shop were completed; the stage of the death isn't counted.
        Assert.Equal("2", result.stageText.Value);
        // 3000000000 + 12.9 is shown as 3000000012, with the fraction cut and not rounded up.
        Assert.Equal(("2", "3000000012"), (result.totalKillText.Value, result.totalDamageText.Value));
        // One coin came from the first wave's kill and 5 were earned, less one each for the piece
        // and its upgrade: 1 + 5 - 2 = 4. The second kill is never paid, since the player dies
        // first.
        Assert.Equal(4, Number(result.coinEarnedText) - Number(result.coinUsedText));
        Assert.Equal((weapon.itemImage, "1", "1:05"), (row.weaponImage.Sprite, row.level.Value, row.timeSec.Value));
        Assert.Equal(ResourceManager.instance.weaponLocal[weapon.Key + "_Name"], row.weaponName.Value);
        Assert.Equal("x" + upgrade.additionalStatuses.Count.Text(), icon.iconText.Value);
        Assert.Equal("x1", Assert.Single(result.traitLayout.All<ResultIcon>()).iconText.Value);

        game.Click("ExitButton");
        game.RunUntil(() => game.Offers("MainStartButton"));

        // Each UsingTime call counts as one second, so 60 and 5 calls add up to the 1:05 expected
        // above.
        void Fight(int seconds, double damage)
        {
            for (var i = 0; i < seconds; i++) records.UsingTime(weapon.id, weapon.itemType);
            records.Damage(weapon.id, weapon.itemType, "Worm", damage);
            records.Kill(weapon.id, weapon.itemType, "Worm");
        }
    }

    [Fact]
    public void A_run_leaves_the_saved_statistics_and_coins_as_they_were()
    {
        using var game = TestGame.WellPlayed();
        var before = Saved();

        game.StartChallenge();
        game.EnterWave();
        StatisticsManager.instance.Kill(0, ItemType.Weapon, "Worm");
        StatisticsManager.instance.EarnCoin(5);
        game.Run(3);
        game.Die();
        game.Run(1.5f);
        game.Click("ExitButton");
        // The restart makes the comparison cover whatever is written on quitting or loading as
        // well.
        game.QuitAndRestart();

        Assert.Equal(before, Saved());

        // Reads the files themselves and not the managers, so a change only in memory doesn't
        // count.
        static string Saved() =>
            SaveText.Write(SaveFiles.Read("Statistics")) + SaveText.Write(SaveFiles.Read("Upgrade"));
    }

    static int Number(Text text) => int.Parse(text.Value, System.Globalization.CultureInfo.InvariantCulture);
}
