/*
 * Checks which statuses a piece of equipment can roll, and how a worn piece changes the player's
 * maximum health. Statuses are either base ones, drawn from the piece's own rules, or public ones,
 * drawn from a list the shop shares among pieces. xUnit builds a new instance for each test case,
 * so each starts with its own game and disposes of it afterwards.
 */
namespace Hivefall.Tests.Items;

public sealed class EquipmentTests : IDisposable
{
    readonly TestGame game = TestGame.InChallenge();

    static ItemManager Items => ItemManager.instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rows run up to the caps: a piece of rarity 0 is full with two base statuses, and one of
    /// rarity 1 with three. Rarity 2 has room for one public status and rarity 3 for two. A null in
    /// the last column stands for the whole shared list.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 4, 0)]
    [InlineData(0, 2, 0, 2, 0)]
    [InlineData(1, 2, 0, 4, 0)]
    [InlineData(1, 3, 0, 3, 0)]
    [InlineData(2, 0, 1, 4, 1)]
    [InlineData(3, 0, 2, 4, 2)]
    [InlineData(3, 0, 1, 4, null)]
    public void Below_its_cap_a_piece_can_roll_any_status_and_at_it_only_those_it_has(
        int rare, int baseSockets, int publicSockets, int baseCandidates, int? publicCandidates)
    {
        var own = Enum.GetValues<StatusType>().Take(4).Select(type => new ItemRandomStatus(type, 1, 1)).ToList();
        var shared = MMShopManager.instance.GetRandomPublicStatuses();
        var piece = new Helmet
        {
            identity = new(ItemType.Helmet, 0, Sprite.Solid),
            itemRare = rare,
            randomBaseStatusData = new(own),
        };
        piece.InitRandomEquipment2(own.Take(baseSockets).Select(rule => New(rule.type, 1)));
        piece.InitRandomEquipment2(shared.Take(publicSockets).Select(rule => New(rule.type, 1, isBase: false)));

        var candidates = piece.GetRandomStatuses();

        Assert.Equal(baseCandidates, candidates.Count(candidate => candidate.isBase));
        Assert.Equal(publicCandidates ?? shared.Count, candidates.Count(candidate => !candidate.isBase));
        // Candidates for a new status carry no socket and are dropped by OfType, so what remains
        // must be the piece's sockets in their order.
        Assert.Equal(piece.Sockets, candidates.Select(candidate => candidate.itemSocket).OfType<StatusSocket>());
    }

    [Fact]
    public void A_piece_counts_from_when_it_is_worn_until_it_is_given_up()
    {
        var hp = StatusManager.instance.maxHp;
        var helmet = Items.GetBuyableReward(equipmentNum: 0)[0];
        helmet.InitRandomEquipment2([New(StatusType.Hp, 20)]);
        // The helmet is only on offer here, so its 20 points must not count yet.
        Assert.Equal(hp, MaxHp());

        Items.SelectRewardItem(helmet, cost: 7);
        Assert.Equal(hp + 20, MaxHp());
        Assert.Same(helmet, UIManager.instance.equipmentIcons[0].item);

        var raise = new ItemShopPanelStatus(helmet.upgradeBaseStatuses[0], StatusType.Hp, isBase: true, 5);
        // The same raise of 5 is passed twice and must count twice: 20 + 5 + 5 + 3 gives 33, with
        // three upgrades and a total cost of 7 + 4.
        Items.SelectRewardItem(helmet, [raise, raise, New(StatusType.Hp, 3, isBase: false)], cost: 4);
        Assert.Equal((hp + 33, 33), (MaxHp(), Items.GetItemStatus()[StatusType.Hp]));
        Assert.Equal((11, 3), (helmet.GetTotalCost(), helmet.GetTotalUpgCount()));

        var other = Items.GetBuyableReward(equipmentNum: 0)[1];
        Items.SelectRewardItem(other, cost: 0);
        Assert.False(Items.IsItemUsing(other));

        Items.RemoveItem(helmet);
        Assert.Equal(hp, MaxHp());
        Assert.False(Items.IsEquipmentTypeUsing(ItemType.Helmet));
        Assert.Null(UIManager.instance.equipmentIcons[0].item);
    }

    static ItemShopPanelStatus New(StatusType type, float value, bool isBase = true) => new(null, type, isBase, value);

    /// <summary>
    /// Lets the game run for 0.3 s before reading, so that a change of equipment has time to reach
    /// the status manager.
    /// </summary>
    float MaxHp()
    {
        game.Run(0.3f);
        return StatusManager.instance.maxHp;
    }
}
