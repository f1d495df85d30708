/*
 * Checks how ChallengeStat keeps its books over a run of stages: the coin balance, the work of
 * weapons and the pieces carried. Each test starts in a plain stage with weapon 3 in hand and
 * moves on with NewStage, which carries the current pieces over.
 */
namespace Hivefall.Tests.Records;

public sealed class LedgerTests
{
    readonly ChallengeStat ledger = new();

    public LedgerTests()
    {
        ledger.NewStage(new StageStat());
        ledger.AddWeapon(3, ItemType.Weapon);
    }

    [Fact]
    public void The_balance_runs_over_all_stages()
    {
        // The balance is 7 + 5 - 10 = 2, though the coins were earned in different stages.
        ledger.EarnCoin(7);
        ledger.NewStage(new WaveStageStat());
        ledger.EarnCoin(5);
        ledger.UseCoin(10);

        Assert.Equal(2, ledger.currentCoin);
        Assert.True(ledger.HasEnoughCoin(2));
        Assert.False(ledger.HasEnoughCoin(3));
        Assert.Equal((1, 2), (ledger.maxWave, ledger.maxStage));
    }

    [Fact]
    public void Only_a_carried_weapon_in_a_wave_records_its_work()
    {
        // This work falls in a plain stage and is dropped. Each of the two waves then counts one
        // round, giving 2 kills and 2 * 12 = 24 damage, while the blast, which is not a carried
        // weapon, leaves no entry.
        Work(weaponId: 3);
        ledger.NewStage(new WaveStageStat());
        Work(weaponId: 3);
        Work(StatisticsManager.BlastId);
        ledger.NewStage(new WaveStageStat());
        ledger.AddWeapon(3, ItemType.Weapon);
        Work(weaponId: 3);

        var (key, total) = Assert.Single(ledger.WeaponTotals());
        Assert.Equal(("Weapon3", 2, 2, 24.0, 2.0), (key, total.levelUp, total.Kills, total.Damage, total.usingTime));
        // Adding the weapon raises its level only in the stage where it is added, so the second
        // stage has 0.
        Assert.Equal([1, 0, 1], ledger.stageStats.Select(stage => ((WeaponStat)stage.items[key]).levelUp));

        void Work(int weaponId)
        {
            ledger.UsingTime(weaponId, ItemType.Weapon);
            ledger.Damage(weaponId, ItemType.Weapon, "Worm", 12);
            ledger.Kill(weaponId, ItemType.Weapon, "Worm");
        }
    }

    [Theory]
    [InlineData(false, new[] { "Weapon3" })]
    [InlineData(true, new[] { "Weapon3", "Boots1" })]
    public void A_sold_piece_keeps_its_record_and_is_carried_on_only_if_bought_again(bool boughtAgain, string[] carried)
    {
        ledger.AddEquipment(ItemType.Boots, 1);
        ledger.UpgradeCount(ItemType.Boots, 1, 2);
        ledger.RemoveEquipment(ItemType.Boots, 1);
        if (boughtAgain) ledger.AddEquipment(ItemType.Boots, 1);
        ledger.NewStage(new WaveStageStat());
        // Without the second purchase this upgrade must not bring the boots back.
        ledger.UpgradeCount(ItemType.Boots, 1, 1);

        Assert.Equal(carried, ledger.itemStatKeys);
        Assert.Equal(carried, ledger.currentStage.items.Keys);
        Assert.Equal(2, ((EquipmentStat)ledger.stageStats[0].items["Boots1"]).upgrade);
    }
}
