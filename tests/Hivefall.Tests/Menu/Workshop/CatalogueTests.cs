/*
 * Checks the workshop's shop: lookups by type name and id, the random offers on its panels, and
 * purchases that end up in the inventory. Offer replaces what panel 0 sells with a chosen record
 * and price, so a purchase test knows what it buys and does not depend on a roll. The outcome is
 * read from the inventory grid, from the stored JSON and from the purchase panels.
 */
using Hivefall.Content.Localization;

namespace Hivefall.Tests.Menu;

public sealed class CatalogueTests : WorkshopTest
{
    [Fact]
    public void Lookups_tell_traits_from_items_and_know_what_they_lack()
    {
        using var game = new TestGame();

        Assert.Same(Shop.GetTraitInfo("Status", 4)!.traitImage, Shop.GetItemSprite("Status", 4));
        // A trait has a sprite under the shared lookup but no item info, so callers have to expect
        // null here.
        Assert.Null(Shop.GetItemInfo("Status", 4));
        Assert.IsType<Boots>(Shop.GetItemInfo("Boots", 2));
        Assert.Same(Shop.errorSprite, Shop.GetItemSprite("Tool", 99));
        Assert.Equal(Chitin, Shop.FindNeedMaterial(StatusType.Hp)!.id);
    }

    [Fact]
    public void Offers_have_the_shape_of_their_kind_and_reuse_their_rows()
    {
        using var game = At(tab: null);
        List<ItemRecord> offers = [];
        HashSet<MMStatusPanel> rows = [];
        // Many refreshes are needed for the share of materials and the presence of all five
        // categories to be reliable.
        for (var i = 0; i < 400; i++)
        {
            Shop.RefeshShop();
            foreach (var panel in Shop.mainShopPanels)
            {
                var offer = panel.itemJson!;
                var shown = panel.statusLayout.All<MMStatusPanel>().ToList();
                // Rarity sets the number of rows: 0 gives 2, 3 gives 5. Kinds without sockets show
                // a description instead.
                Assert.Equal(offer.HasSockets ? offer.Rare + 2 : 0, shown.Count);
                Assert.Equal(!offer.HasSockets, panel.descriptionText.Owner.IsActive);
                // An offer has no Index until it is stored, so the copy gets one before IsSound
                // judges it.
                offers.Add(offer.Copy() with { Index = 0 });
                rows.UnionWith(shown);
            }
        }

        // Rows are gathered by reference over all refreshes, so a small set proves that they are
        // used again and not made anew.
        Assert.InRange(rows.Count, 5, 25);
        // Expects about 3 offers in 7 to be materials; the bounds allow 38.6% to 47.1%.
        Assert.InRange(offers.Count(offer => offer.Category == ItemCategory.Material) * 7f / offers.Count, 2.7, 3.3);
        Assert.Equal(5, offers.DistinctBy(offer => offer.Category).Count());
        Assert.All(offers, offer => Assert.True(offer.IsSound(offer.Category!)));
        Assert.All(offers.Where(offer => offer.HasSockets), offer =>
        {
            Assert.Equal(offer.Rare == 0 ? 2 : 3, offer.Primary!.Count);
            Assert.Equal(offer.Category == ItemCategory.Weapon, offer.Sockets.First().Type == StatusType.BaseLevel);
            Assert.All(offer.Sockets, socket => Assert.InRange(socket.Value, 1, 500));
        });
    }

    /// <summary>
    /// The inverse of a Rayleigh distribution grows without limit as the roll nears 1, so a roll of
    /// exactly 1 needs a bound.
    /// </summary>
    [Fact]
    public void The_highest_roll_is_finite() => Assert.InRange(Rayleigh.At(scale: 6, roll: 1), 6, 60);

    /// <summary>
    /// Level 2 begins between 0.86 and 0.87, yet a roll of exactly 1 gives level 1 again.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.86f, 1)]
    [InlineData(0.87f, 2)]
    [InlineData(1, 1)]
    public void An_offered_weapon_is_seldom_above_its_first_level(float roll, int level) =>
        Assert.Equal(level, OfferRolls.BaseLevelAt(roll));

    [Fact]
    public void Each_purchase_stores_its_own_copy_and_closes_the_window()
    {
        using var game = At(tab: null);
        Offer(Weapon(0, (StatusType.BaseLevel, 0)));

        game.Buy(0);
        game.Buy(0);

        Assert.False(Shop.purchaseBG.IsActive);
        Assert.Equal([0, 1], Inventory.Grid.Take(2).Select(cell => cell.itemJson!.Index));
        Assert.Equal(2, CountOf(ItemCategory.Weapon));
        // The record on the panel must stay without an Index. If a purchase stored that very
        // object, the second would overwrite the first one's place.
        Assert.Null(Shop.mainShopPanels[0].itemJson!.Json["Index"]);
    }

    [Fact]
    public void A_full_category_refuses_a_purchase_but_a_stack_still_grows()
    {
        // Fills both categories to the last cell: one tool per cell, and materials with ids from 1
        // up, two of each.
        var cells = Enumerable.Range(0, MMInventoryManager.inventorySize).ToList();
        using var game = At(tab: null, [.. cells.Select(_ => Tool()), .. cells.Select(id => Material(id + 1, 2))]);

        // Neither can be stored: a tool needs a cell of its own, and so does a material that has
        // no stack yet.
        foreach (var refused in (ItemRecord[])[Tool(), Material(Chitin, 3)])
        {
            Offer(refused);
            game.Click("PurchaseTryButton");
            game.Run(0.5f);
            Assert.True(game.Shows(Words.Get("Workshop_RefusedText")));
            // The count of writes is taken first, to show that a refused item leaves the save
            // files untouched.
            var writes = DataFolder.Writes;
            Assert.False(Inventory.AddItem(refused));
            Assert.Equal(writes, DataFolder.Writes);
            game.Click("CancelPurchase");
        }

        Offer(Material(RoyalJelly, 3));
        game.Buy(0);

        Assert.Equal((32, 32), (CountOf(ItemCategory.Tool), CountOf(ItemCategory.Material)));
        // This material already has a stack of 2, so buying 3 makes 5 and needs no new cell.
        Assert.Equal(5, Stored["Material"]!["Material5"]!["Amount"].AsInt());
    }

    [Fact]
    public void A_balance_below_the_price_is_refused()
    {
        using var game = At(tab: null);
        Offer(Tool(), cost: 1);

        game.Click("PurchaseTryButton");

        Assert.Equal((true, false), (Shop.purchaseFailPanel.IsLive, Shop.purchaseConfirmPanel.IsLive));
    }

    /// <summary>
    /// The default price of 0 keeps the balance out of the tests that are about space and copies.
    /// </summary>
    static void Offer(ItemRecord record, long cost = 0) =>
        Shop.mainShopPanels[0].InitShopPanel(record.Picture, record, cost);
}
