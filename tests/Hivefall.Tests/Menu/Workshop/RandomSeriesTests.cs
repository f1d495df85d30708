/*
 * Plays a seeded series of 1000 purchases, drags, bench jobs, pauses and restarts, and after each
 * step compares the inventory with a tally kept apart from it. Buy adds to the tally and Work
 * takes from it, while moving, pausing and restarting must leave it as it is. CheckAccount then
 * walks through the slots and every category's grid to find lost, doubled or hidden records. The
 * choices come from dice with a fixed seed, so a failing series can be run again.
 */
namespace Hivefall.Tests.Menu;

/// <summary>Works the workshop at random, and keeps its own account of what the player must own.</summary>
public sealed class RandomSeriesTests : WorkshopTest
{
    /// <summary>
    /// Keyed by type and id. Materials count by amount and other records by one each, so records of
    /// the same kind share an entry, which may fall to zero.
    /// </summary>
    readonly Dictionary<string, int> owned = [];
    int upgrades;
    int enchants;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void No_series_of_actions_loses_duplicates_or_hides_a_record(int seed)
    {
        using var game = At("OpenShowcase");
        var dice = new Dice((ulong)seed);
        for (var step = 0; step < 1000; step++)
        {
            // The first four arms take 70, 50, 74 and 5 of the values, and what is left goes to
            // the costly restart.
            switch (dice.Int(0, 200))
            {
                case < 70: Buy(dice); break;
                case < 120: Move(game, dice); break;
                case < 194: Work(dice); break;
                case < 199: Engine.NotifyPause(false); break;
                default: Restart(game); break;
            }

            CheckAccount();
        }

        Restart(game);
        CheckAccount();
        // Guards the test itself: a series that hardly ever reached the bench would pass without
        // proving much.
        Assert.True(upgrades > 50 && enchants > 5, $"Only {upgrades} upgrades and {enchants} enchants were tried.");
    }

    static string KindOf(ItemRecord record) => record.Type + record.Id.Text();

    static int UnitsOf(ItemRecord record) => record.Category == ItemCategory.Material ? record.Amount : 1;

    /// <summary>
    /// The grid shows one category at a time, so the result depends on the last ToggleType, while
    /// slots of all kinds are included.
    /// </summary>
    static List<MMItem> Filled() =>
        [.. Inventory.Grid.Concat(Inventory.Slots).Where(cell => cell.itemJson is not null)];

    static void Restart(TestGame game)
    {
        // Compared as text, so a restart must bring back the same values in the same order.
        var before = Stored.ToJsonString();
        game.QuitAndRestart();
        game.OpenWorkshop("OpenShowcase");
        Assert.Equal(before, Stored.ToJsonString());
    }

    static void Move(TestGame game, Dice dice)
    {
        Inventory.ToggleType(dice.Pick(ItemCategory.All));
        if (Filled() is not { Count: > 0 } filled) return;

        // The target may be occupied or of the wrong kind. Refused drops belong to the test, as
        // they must not change the account either.
        var target = dice.Pick(dice.Int(0, 2) == 0 ? Inventory.Slots : Inventory.Grid);
        game.Drag(dice.Pick(filled).Position, target.Position);
    }

    void Buy(Dice dice)
    {
        Shop.RefeshShop();
        var panel = dice.Pick(Shop.mainShopPanels);

        // Only rare pieces can be enchanted, so hunt for one now and then.
        if (dice.Int(0, 5) == 0)
            while (panel.itemJson!.Rare < 2) Shop.RefeshShop();
        panel.PurchaseItem();
        // A purchase may fail only when the category's grid is full, which shows as a first free
        // index equal to the inventory's size.
        if (!Shop.purchaseFailPanel.IsActive) owned.AddTo(KindOf(panel.itemJson!), UnitsOf(panel.itemJson!));
        else Assert.Equal(MMInventoryManager.inventorySize, Inventory.GetLastIndex(panel.itemJson!.Category!));
        Shop.InitShop();
    }

    void Work(Dice dice)
    {
        // Now and then the item of an earlier call stays on the bench, so that replacing it is
        // tried as well.
        if (dice.Int(0, 3) > 0) Bench.RemoveUpgradeItem();
        Inventory.ToggleType(dice.Pick(ItemCategory.All));
        if (Filled() is not { Count: > 0 } items) return;

        var item = dice.Pick(items);
        Bench.SetUpgradeItem(item.itemKey, item.itemJson!);
        if (Bench.upgradeItemJson is not { } record) return;

        // Records with sockets are worked with materials, others with records of their own
        // category.
        Inventory.ToggleType(record.HasSockets ? ItemCategory.Material : record.Category!);
        // Offers every visible record in random order and lets the bench choose. What it accepted
        // is read back afterwards.
        foreach (var cell in Filled().OrderBy(_ => dice.Float())) Bench.SetMaterialItem(cell.itemKey, cell.itemJson!);
        if (Bench.materialItemJson is not { } material) return;

        // Has to come before the buttons are read, since they tell which action the pair on the
        // bench allows.
        Bench.UpdatePrediction();
        if (Bench.enchantButton.Owner.IsActive)
        {
            Bench.EnchantButton();
            owned[KindOf(material)]--;
            enchants++;
        }
        else if (Bench.upgradeButton.Owner.IsActive)
        {
            var served = (Shop.GetItemInfo(material.Type, material.Id) as MaterialItem)?.upgradeStatuses;
            // Without served statuses the material is a record used up whole, at a price of 1.
            // Otherwise each served socket costs 1 + 2 + ... up to its next level: one at 0
            // upgrades costs 1, one at 2 costs 1 + 2 + 3 = 6, and both together 7.
            var price = served is null ? 1 : record.Sockets.Where(socket => served.Contains(socket.Type))
                .Sum(socket => Enumerable.Range(1, socket.UpgradeCount + 1).Sum());
            // Settled before the button is pressed, while the record still has its old counts. If
            // the price is too high the tally stays, so the upgrade must then take nothing; the
            // attempt is counted all the same.
            if (price <= owned[KindOf(material)]) owned[KindOf(material)] -= price;
            Bench.UpgradeButton();
            upgrades++;
        }
    }

    void CheckAccount()
    {
        // Taken first: showing a category must not be what brings its slots up to date.
        var shown = Inventory.Slots.Select(slot => slot.itemJson).OfType<ItemRecord>().ToList();
        foreach (var category in ItemCategory.All)
        {
            Inventory.ToggleType(category);
            shown.AddRange(Inventory.Grid.Select(cell => cell.itemJson).OfType<ItemRecord>());
        }

        Assert.Equal(ItemCategory.All.Sum(CountOf), shown.Count);
        // A record shown in two places drops out in Distinct, and one no longer attached to the
        // stored JSON has no parent. Either makes the counts differ.
        Assert.Equal(shown.Count, shown.Distinct().Count(record => record.Json.Parent is not null));
        // Kinds that are used up remain in the tally at zero, but have nothing on show, so they
        // are left out.
        Assert.Equal(owned.Where(kind => kind.Value != 0).ToDictionary(),
            shown.GroupBy(KindOf).ToDictionary(kind => kind.Key, kind => kind.Sum(UnitsOf)));
    }
}
