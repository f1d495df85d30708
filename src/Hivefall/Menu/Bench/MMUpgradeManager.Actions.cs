/*
 * Spends the placed material and changes the placed record in place. UpgradeButton rolls for every
 * prediction row, EnchantButton draws one new socket, and both pass the number of improvements to
 * Finish. Finish announces the inventory change, rebuilds the rows and raises Worked. The rows
 * supply the chances and socket positions, so they must still match the record when a button is
 * pressed.
 */
namespace Hivefall.Menu;

// Upgrading and enchanting. The material is spent first, whatever comes of it.
public sealed partial class MMUpgradeManager
{
    /// <summary>Material was spent, and this many things improved.</summary>
    public event Action<int>? Worked;

    public void UpgradeButton()
    {
        if (upgradeItemJson is not { } record || materialItemJson is null) return;
        if (!Inventory.HasEnoughItem(materialItemKey, materialNeedAmount)) return;

        Inventory.RemoveItem(materialItemKey, materialNeedAmount);
        var improved = 0;
        // Each row rolls on its own, so one payment may improve several sockets or none. Rolls
        // start at LeastChance, which keeps a row with chance 0 from passing.
        foreach (var (position, row) in predictionList.Index())
            if (Dice.Rules.Float(LeastChance, 1) <= row.GetProbability() && Improve(record, row, position)) improved++;
        Finish(improved);
    }

    public void EnchantButton()
    {
        // UpdatePrediction shows this button when a random row has a chance, so its state stands
        // in for a check for a free socket.
        if (!enchantButton.Owner.IsActive || materialItemJson is not { Amount: > 0 }) return;
        if (upgradeItemJson is not { Secondary: { } sockets } piece || MaterialTemplate is not { } material) return;

        Inventory.RemoveItem(materialItemKey, 1);
        var candidates =
            Catalogue.GetRandomPublicStatuses().Where(rule => material.upgradeStatuses.Contains(rule.type));
        Finish(improved: RecordSocket.Draw(candidates, piece.Rare, into: sockets) ? 1 : 0);
    }

    static bool Improve(ItemRecord record, MMUpgradePrediction row, int position)
    {
        if (row.targetType == MMUpgradePrediction.StatusRow) return RaiseSocket(record, position);
        if (row.targetType == MMUpgradePrediction.RandomRow || row.IsAtLimit) return false;

        record.UpgradeCount++;
        return true;
    }

    static bool RaiseSocket(ItemRecord piece, int position)
    {
        var socket = piece.Sockets.ElementAt(position);
        // Base sockets come first: with 2 of them, position 2 is the first public socket and takes
        // its rule from the public table.
        var table = position < piece.BaseSockets.Count()
            ? (Catalogue.GetItemInfo(piece.Type, piece.Id) as Equipment)?.randomBaseStatusData.randomBaseStatusList
            : Catalogue.GetRandomPublicStatuses();
        if (table?.FirstOrDefault(each => each.type == socket.Type) is not { } rule) return false;

        socket.Value += rule.GetRandomValue(piece.Rare);
        socket.UpgradeCount++;
        return true;
    }

    void Finish(int improved)
    {
        Inventory.ChangeInventory();
        DisplayPrediction();
        // The rebuilt rows start at chance 0. Either branch works the chances out again, since
        // removing the material also ends in UpdatePrediction.
        if (Inventory.HasEnoughItem(materialItemKey, 1)) UpdatePrediction();
        else RemoveMaterialItem();
        Worked?.Invoke(improved);
    }
}
