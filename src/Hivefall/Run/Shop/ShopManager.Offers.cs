/*
 * Deals the content of a shop card. RandomizeShopPanel clears away the former offer, draws a kind
 * of item and then one candidate, and gives the card either an upgrade or a freshly rolled piece.
 * Items that are neither offered nor owned are destroyed on the way.
 */
namespace Hivefall.Run;

// What a card offers: a new piece, or more statuses for something owned.
public sealed partial class ShopManager
{
    const int OfferPrice = 1;

    /// <summary>How many statuses an upgrade draws, from 1 to <paramref name="most"/>. Fewer are likelier.</summary>
    public static int DrawUpgradeCount(int most) =>
        WeightedPick.At(Enumerable.Range(1, most).Reverse(), count => most + 1 - count,
            roll: Dice.Rules.Int(0, most * (most + 1) / 2) + 1);

    public void RandomizeShopPanel(RewardPanel panel)
    {
        var items = ItemManager.instance;
        // A bought offer is owned by now and survives; one left unbought is destroyed.
        DiscardUnlessOwned(panel.item);

        // The number after the last slot stands for the weapons.
        var candidates = items.GetBuyableReward(Dice.Rules.Int(0, ItemTypes.SlotCount + 1));
        panel.Owner.IsActive = candidates.Count > 0;
        if (candidates.Count == 0) return;

        var pick = Dice.Rules.Pick(candidates);
        if (items.IsItemUsing(pick))
        {
            // The statuses are only offered here, not yet added to the piece. With three possible,
            // DrawUpgradeCount weighs three, two and one statuses as 1, 2 and 3, which makes their
            // chances 1, 2 and 3 in 6.
            panel.InitReward(pick, OfferPrice, DrawStatuses(pick, DrawUpgradeCount(pick.GetAmountOfUpgradeStatuses())));
        }
        else
        {
            pick.InitRandomEquipment();
            // A new piece gets its full number of statuses at once, before the card shows it.
            pick.InitRandomEquipment2(DrawStatuses(pick, pick.GetAmountOfUpgradeStatuses()));
            panel.InitReward(pick, OfferPrice);
        }

        foreach (var other in candidates.Where(candidate => candidate != pick)) DiscardUnlessOwned(other);
    }

    static List<ItemShopPanelStatus> DrawStatuses(Equipment piece, int count)
    {
        var candidates = piece.GetRandomStatuses();
        List<ItemShopPanelStatus> drawn = [];
        // The candidates can run out first, so the result may be shorter than asked.
        while (drawn.Count < count && candidates.Count > 0)
        {
            var (socket, rule, isBase) = WeightedPick.Draw(candidates, candidate => candidate.irs.chance);
            drawn.Add(new ItemShopPanelStatus(socket, rule.type, isBase, rule.GetRandomValue(piece.itemRare)));
        }

        return drawn;
    }

    static void DiscardUnlessOwned(ItemChild? item)
    {
        if (!ItemManager.instance.IsItemUsing(item)) item?.Owner.Destroy();
    }
}
