/*
 * Exercises the shop of a run: buying, upgrading, selling, rerolling and leaving. The constructor
 * fills the purse and opens the shop, so every test starts inside it with the same coins. Many
 * tests press a button and then call its handler directly, because the handler must refuse a
 * repeated or late call even when the button is gone. Results are read from the purse, the items
 * and the texts on screen.
 */
using Hivefall.Content.Localization;

namespace Hivefall.Tests.Run;

public sealed class ShopTests : IDisposable
{
    /// <summary>
    /// One coin short of a reroll, so the reroll test can cross the limit by adding a single coin.
    /// </summary>
    const int Purse = 9;

    readonly TestGame game = TestGame.InChallenge();

    public ShopTests()
    {
        // The coins must be there before the visit, so that the shop opens with them.
        StatisticsManager.instance.EarnCoin(Purse);
        game.Visit(NodeType.Shop);
    }

    static ShopManager Shop => ShopManager.instance;
    static int Coins => StatisticsManager.instance.currentCoin;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_piece_counts_only_once_bought_and_shows_in_the_summary_at_once()
    {
        var before = StatusRows.Summary();
        // The boots are only on offer here, so the summary must not include them yet.
        game.FindOffer(card => card.item is Boots);
        Assert.Equal(before, StatusRows.Summary());

        var piece = game.BuyNewPiece();
        game.Step();

        // The expected summary is the old one plus the piece's sockets, built apart from the
        // shop's own sums.
        foreach (var socket in piece.Sockets) before.AddTo(socket.type, socket.value);
        Assert.Equal(piece.GetAmountOfUpgradeStatuses(), piece.Sockets.Count());
        Assert.Equal(
            before.Values.Select(value => value.Text()), Shop.rewardStatusList.Shown.Select(row => row.current.Value));
        Assert.Equal((Purse - 1).Text(), Shop.coinText.Value);
    }

    [Fact]
    public void A_sold_out_card_cannot_be_bought_again()
    {
        var card = game.FindOffer(card => card.item is Weapon);
        game.Buy(card);
        game.Click(card.Position);
        card.RewardPurchaseButton();

        Assert.Equal(Purse - 1, Coins);
        // The upgrade count matches a single purchase; a second one would double it.
        Assert.Equal(card.additionalStatuses.Count, ((Weapon)card.item!).GetTotalUpgCount());
    }

    [Fact]
    public void An_upgrade_for_a_piece_that_was_sold_is_refused_and_costs_nothing()
    {
        var piece = game.BuyNewPiece();
        // The card is found before the sale, so it still points at the piece once that is gone.
        var card = game.FindOffer(card => card.item == piece);
        Sell(piece);
        var (coins, statuses) = (Coins, StatusRows.Summary());

        game.Click(card.Position);
        card.RewardPurchaseButton();

        Assert.Equal((coins, 0), (Coins, piece.GetTotalUpgCount()));
        Assert.Equal(statuses, StatusRows.Summary());
        Assert.True(game.Shows(Words.Get("RunShop_PieceSold")));
    }

    /// <summary>
    /// A new piece and each upgrade cost one coin. With 4 upgrades 5 coins were spent and half,
    /// rounded down, is 2; with none it is 1 / 2 = 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 2)]
    public void A_sale_pays_half_of_what_was_spent_and_pays_once(int upgrades, int price)
    {
        var piece = game.BuyNewPiece();
        for (var i = 0; i < upgrades; i++) game.Buy(game.FindOffer(card => card.item == piece));
        var before = Coins;

        Sell(piece);
        // The second call comes after the sale and must pay nothing.
        Shop.EquipmentInfoPanel.SellItem();

        Assert.Equal(before + price, Coins);
        Assert.False(ItemManager.instance.IsEquipmentTypeUsing(piece.itemType));
        Assert.All(Shop.equipmentIcons, icon => Assert.Null(icon.item));
        Assert.False(game.Offers("ConfirmSale"));
    }

    [Fact]
    public void The_card_of_a_weapon_at_its_top_level_reads_well()
    {
        var weapon = ItemManager.instance.usingWeapons[0];
        while (!weapon.maxLevel) ItemManager.instance.LevelUpWeapon(weapon);

        // The cards are drawn again so that they describe the weapon at its new level.
        Shop.InitShopUI();
        var card = game.FindOffer(card => card.item == weapon);

        Assert.Equal(ResourceManager.instance.weaponLocal[weapon.Key + "_Name"], card.nameText.Value);
        Assert.False(game.Shows(LocalTable.Error));
    }

    /// <summary>
    /// With 9 coins the reroll is refused; with 10 it leaves 0; with 10 and a free one the purse
    /// stays at 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 9)]
    [InlineData(1, 0, true, 0)]
    [InlineData(1, 1, true, 10)]
    public void A_reroll_costs_ten_coins_unless_one_is_free(int extraCoins, int free, bool redraws, int left)
    {
        StatisticsManager.instance.EarnCoin(extraCoins);
        EventManager.instance.onShopRerollCallbacks.Subscribe((ref args) => args.shopReroll += free);
        var before = Shop.shopPanels.Select(card => card.item).ToList();
        game.Run(0.2f);

        Assert.Equal(redraws, game.Offers("RerollButton"));
        // Called even when the button isn't offered, so the handler itself has to check the price.
        Shop.RerollButton();
        game.Run(1);

        Assert.Equal((redraws, left), (!before.SequenceEqual(Shop.shopPanels.Select(card => card.item)), Coins));
    }

    /// <summary>
    /// After 0.18 seconds only the last two of the four cards have begun to appear. The second
    /// reroll starts from that half-finished state, so a card that took its current position as its
    /// goal would end in the wrong place.
    /// </summary>
    [Fact]
    public void Cards_enter_last_first_and_end_in_their_places_even_when_rerolled_on_the_way()
    {
        var places = Shop.shopPanels.Select(card => MathF.Round(card.Position.X)).ToList();
        StatisticsManager.instance.EarnCoin(2 * ShopManager.baseRerollCost);
        for (var i = 0; i < 2; i++)
        {
            Shop.RerollButton();
            game.Run(0.18f);
            Assert.Equal([false, false, true, true], Shop.shopPanels.Select(card => card.canvasGroup.Alpha > 0));
        }

        game.Run(1);
        Assert.Equal(places, Shop.shopPanels.Select(card => MathF.Round(card.Position.X)));
    }

    [Fact]
    public void Offers_that_were_passed_over_do_not_pile_up()
    {
        // Thirty restocks may move the count by one shop's worth at most, since the items on offer
        // before and after can differ. The step lets pending removals finish before the count.
        var before = ItemCount();
        for (var i = 0; i < 30; i++) Shop.InitShopUI();
        game.Step();

        Assert.InRange(ItemCount(), before - Shop.shopLimit, before + Shop.shopLimit);

        static int ItemCount() => ItemManager.instance.weaponTransform.All<Item>().Count();
    }

    [Fact]
    public void Leaving_twice_ends_one_stage()
    {
        // The point is stored first, because the button may be gone after the click.
        var exit = game.Controls("ExitShopButton")[0].Point;
        game.Click(exit);
        Shop.ExitShopButton();
        game.WaitForWorldMap();

        Assert.Equal(1, WorldMapManager.instance.currentStage);
    }

    [Fact]
    public void An_upgrade_draws_few_statuses_more_often_than_many()
    {
        // The weights are 3, 2 and 1, so 6000 draws give about 3000, 2000 and 1000. Adding 150
        // before the integer division accepts 2850 to 3849 as 3, which leaves room for chance.
        var draws = Enumerable.Range(0, 6000).CountBy(_ => ShopManager.DrawUpgradeCount(3)).OrderBy(count => count.Key);

        Assert.Equal([(1, 3), (2, 2), (3, 1)], draws.Select(count => (count.Key, (count.Value + 150) / 1000)));
    }

    void Sell(Equipment piece)
    {
        // The sale needs two clicks, and the confirm button is given half a second to become
        // ready.
        game.Inspect(piece);
        game.Click("SellButton");
        game.Run(0.5f);
        game.Click("ConfirmSale");
    }
}
