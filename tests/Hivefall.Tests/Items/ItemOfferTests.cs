/*
 * Checks what the item manager offers the player as a reward and in the shop. Offers are drawn at
 * random, so the tests take many and look at what they share, at their union or at their average.
 * Take equips a weapon the way a level-up does, which sets up what is already owned before the
 * offers are drawn.
 */
namespace Hivefall.Tests.Items;

public sealed class ItemOfferTests
{
    static ItemManager Items => ItemManager.instance;

    [Fact]
    public void A_new_player_is_offered_exactly_the_unlocked_weapons()
    {
        using var game = TestGame.OnEmptyField();
        var unlocked = SceneDataManager.instance.GetWeaponCollectionData().Where(pair => pair.Value);

        var offered = Enumerable.Range(0, 50).SelectMany(_ => Items.GetSelectableReward()).Select(item => item.Key);

        // One deal shows just a few weapons, so 50 are merged. Sorting both sides leaves the order
        // of the draws out of the comparison.
        Assert.Equal(unlocked.Select(pair => pair.Key).Order(), offered.Distinct().Order());
    }

    /// <summary>
    /// Four owned weapons leave room for a fifth, whether or not one is aimed, and five leave none.
    /// Without an aimed weapon a deal holds one new aimed weapon on average, and with one it holds
    /// none.
    /// </summary>
    [Theory]
    [InlineData(4, false, true, 1)]
    [InlineData(3, true, true, 0)]
    [InlineData(4, true, false, 0)]
    [InlineData(5, false, false, 0)]
    public void New_weapons_are_offered_until_five_are_owned_and_one_of_them_may_be_aimed(
        int automatic, bool aimed, bool offersNew, double newAimed)
    {
        using var game = TestGame.OnEmptyField(character: 1);
        for (var id = 0; Items.usingWeapons.Count < automatic; id++) Take(id, ItemType.Weapon);
        if (aimed) Take(1, ItemType.UniqueWeapon);

        var deals = Enumerable.Range(0, 1000).Select(_ => Items.GetSelectableReward()).ToList();

        // Nothing may remain after the deal is taken away, so each deal has to include the weapons
        // already owned.
        Assert.All(deals, deal => Assert.Empty(Items.OwnedWeapons.Except(deal)));
        Assert.All(deals, deal => Assert.Equal(offersNew, deal.Exists(item => IsNew(item, ItemType.Weapon))));
        Assert.Equal(newAimed, deals.Average(deal => deal.Count(item => IsNew(item, ItemType.UniqueWeapon))), 0.08);
        Assert.Equal(aimed, UIManager.instance.mpBarBG.IsActive);
    }

    [Fact]
    public void The_shop_is_offered_the_owned_weapons_and_fresh_copies_of_pieces()
    {
        using var game = TestGame.OnEmptyField();
        Take(0, ItemType.UniqueWeapon);

        // Weapon0 is listed although the test takes only UniqueWeapon0, and the aimed weapon comes
        // first.
        Assert.Equal(["UniqueWeapon0", "Weapon0"], Items.GetBuyableReward(5).Select(item => item.Key));
        Assert.Equal(["Boots0", "Boots1", "Boots2"], Items.GetBuyableReward(3).Select(item => item.Key));
        Assert.Empty(Items.GetBuyableReward(3).Intersect(Items.GetBuyableReward(3)));
    }

    static void Take(int id, ItemType kind) => Items.LevelUpWeapon(Items.FindWeapon(id, kind));

    static bool IsNew(ItemChild item, ItemType kind) => item.itemType == kind && !Items.IsItemUsing(item);
}
