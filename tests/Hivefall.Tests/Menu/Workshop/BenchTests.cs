/*
 * Checks the workshop bench, where an item is upgraded or enchanted at the cost of a material or
 * of another item of its kind. A test makes records, hands them to the game through At or AddItem,
 * lays a pair on the bench with PutOnBench and then presses its buttons or calls the bench
 * directly. Results are read from the same record objects, which the bench changes in place, and
 * from the inventory's counts.
 */
using static Hivefall.Items.StatusType;

namespace Hivefall.Tests.Menu;

public sealed class BenchTests : WorkshopTest
{
    const int Stinger = 1;

    static IEnumerable<string> Chances => Bench.predictionList.Select(row => row.probabilityText.Value);

    /// <summary>
    /// The figures follow 0.75 to the power of the upgrades. Three give 0.4219, cut to 42.1% and
    /// not rounded up, and ten give 5.63%. After 90 the power is almost nothing, and the text stops
    /// at 0.01%.
    /// </summary>
    [Theory]
    [InlineData(0, "100%")]
    [InlineData(1, "75%")]
    [InlineData(3, "42.1%")]
    [InlineData(10, "5.63%")]
    [InlineData(90, "0.01%")]
    public void A_sockets_chance_falls_with_its_upgrades(int upgrades, string chance) =>
        Assert.Equal(chance, MMUpgradeManager.CalculateProb(MMUpgradeManager.ChanceToUpgradeStatus(upgrades)));

    [Fact]
    public void An_upgrade_is_paid_for_every_covered_socket_and_only_if_the_stack_suffices()
    {
        var (weapon, stack) = (Weapon(2, (BaseLevel, 0), (BaseDamage, 0), (BaseDamage, 1)), Material(Stinger, 3));
        using var game = At("OpenBench", weapon, stack);
        PutOnBench(game, weapon, stack);
        // Stinger does not cover BaseLevel, hence the dash. The third socket already has one
        // upgrade, so it stands at 75%.
        Assert.Equal(["- %", "100%", "75%", "100%"], Chances);
        var need = Bench.materialNeedAmountText;
        Assert.Equal(("3/4", new Color(1, 0, 0)), (need.Value, need.Color));

        // Called directly with 3 of the 4 materials needed, this must leave the stack alone.
        Bench.UpgradeButton();
        Assert.Equal(3, stack.Amount);

        Inventory.AddItem(Material(Stinger, 1));
        // Opening the bench again comes after the stack has grown to 4, so that the upgrade can be
        // paid.
        game.Click("OpenBench");
        game.Click("UpgradeButton");

        // Looks at the first two sockets because their outcome is certain: one is not covered and
        // the other has a chance of 100%. The 75% socket depends on a roll.
        Assert.Equal([(0, false), (1, true)],
            weapon.Sockets.Take(2).Select(each => (each.UpgradeCount, each.Value > 1)));
        Assert.Equal((0, null), (CountOf(ItemCategory.Material), Bench.materialItemJson));
    }

    [Fact]
    public void Enchanting_adds_the_materials_statuses_until_the_sockets_are_full()
    {
        var (weapon, stack) = (Weapon(3, (BaseLevel, 0), (BaseDamage, 0), (BaseDamage, 0)), Material(Chitin, 9));
        using var game = At("OpenBench", weapon, stack);
        PutOnBench(game, weapon, stack);
        // Chitin covers none of the weapon's present sockets, so there is nothing to upgrade until
        // enchanting has added some.
        Assert.False(game.Offers("UpgradeButton"));

        // The third call finds the sockets full and is free: 9 materials less one for each of the
        // two added leaves 7.
        for (var i = 0; i < 3; i++) Bench.EnchantButton();

        Assert.Equal((2, 7, false), (weapon.Secondary!.Count, stack.Amount, game.Offers("EnchantButton")));
        game.Click("UpgradeButton");
        Assert.All(weapon.PublicSockets, socket =>
        {
            Assert.Contains(socket.Type, (StatusType[])[Hp, Defense, BaseArmor]);
            // New sockets have no upgrades and so a chance of 100%, which makes the count of 1
            // certain.
            Assert.Equal(1, socket.UpgradeCount);
        });
    }

    [Fact]
    public void The_bench_refuses_what_does_not_fit()
    {
        var (full, tool, trait) = (Weapon(0, (BaseLevel, 0), (BaseDamage, 0)), Tool(), Trait());
        var (otherTool, stinger, jelly) = (Tool(1), Material(Stinger, 5), Material(RoyalJelly, 5));
        using var game = At("OpenBench", full, tool, otherTool, trait, stinger, jelly);
        (ItemRecord, ItemRecord)[] misfits =
        [
            (jelly, jelly), (full, stinger), (full, tool),
            (tool, tool), (tool, otherTool), (trait, trait), (trait, jelly),
        ];

        foreach (var (item, material) in misfits)
        {
            // Clears the bench before each pair, so that an item from the last pair cannot pass
            // for one just placed.
            Bench.RemoveUpgradeItem();
            PutOnBench(game, item, material);
            // A material is refused even as the item to upgrade. In the other pairs the item stays
            // and the second slot remains empty.
            Assert.Equal((item == jelly ? null : item, null), (Bench.upgradeItemJson, Bench.materialItemJson));
        }

        // The trait of the last pair still lies on the bench, and dragging the weapon onto it must
        // not replace it.
        Drag(game, full, Inventory.upgradeItem);
        Assert.Equal(trait, Bench.upgradeItemJson);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_trait_uses_up_another_and_stops_at_its_limit(bool atLimit)
    {
        using var game = At("OpenBench");
        // The limit comes from the shop's trait info, so the game has to run before the traits are
        // made, and they are added afterwards instead of through At.
        var count = atLimit ? Shop.GetTraitInfo("Status", 0)!.levelLimit - 1 : 0;
        var (trait, spent) = (Trait(0, count), Trait(1, count + 1));
        Assert.True(Inventory.AddItem(trait) && Inventory.AddItem(spent));
        PutOnBench(game, trait, spent);
        Assert.Equal(["105%"], Chances);
        Assert.Equal(atLimit, game.Shows("MAX"));

        game.Click("UpgradeButton");

        // One trait is left in both cases. Below the limit its count goes from 0 to 1; at the
        // limit it stays at levelLimit - 1.
        Assert.Equal((atLimit ? count : 1, 1), (trait.UpgradeCount, CountOf(ItemCategory.Trait)));
    }

    [Fact]
    public void Work_goes_on_across_a_lost_focus_and_outlasts_a_battle_and_a_restart()
    {
        var (tool, spent) = (Tool(), Tool());
        using var game = At("OpenBench", tool, spent);
        PutOnBench(game, tool, spent);

        Engine.NotifyPause(true);
        // Both tools are in the save although they lie on the bench at that moment.
        Assert.Equal(2, Saved()["Tool"]!.AsObject().Count);
        Engine.NotifyPause(false);
        game.Click("UpgradeButton");
        // Moving the tool to cell 7 gives it a place that the save must bring back along with its
        // upgrade.
        Drag(game, tool, Inventory.Grid[7].Owner);
        game.Click("WorkshopPrevButton");
        game.StartBattle();
        game.QuitAndRestart();

        // The grid has to be switched to tools before cell 7 can show the restored one.
        Inventory.ToggleType(ItemCategory.Tool);
        Assert.Equal((1, 1), (CountOf(ItemCategory.Tool), Inventory.Grid[7].itemJson!.UpgradeCount));
    }
}
