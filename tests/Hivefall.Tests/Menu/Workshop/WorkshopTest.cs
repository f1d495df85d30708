/*
 * Gives the workshop tests a running game and the records to put into it. A game must exist before
 * the manager properties are used, and they look up the current instance on each access, so they
 * stay right after a restart. Records made here belong to no inventory until At or AddItem takes
 * them in; from then on their Index tells where they lie, and Drag relies on it. The caller
 * disposes of the game that At returns.
 */
using System.Text.Json.Nodes;
using Hivefall.Playtest.Driving;

namespace Hivefall.Tests.Menu;

/// <summary>The workshop's managers, and short ways to stock the inventory.</summary>
public abstract class WorkshopTest
{
    protected const int Chitin = 0;
    protected const int RoyalJelly = 5;

    protected static MMShopManager Shop => MMShopManager.instance;
    protected static MMInventoryManager Inventory => MMInventoryManager.instance;
    protected static MMUpgradeManager Bench => MMUpgradeManager.instance;
    protected static JsonObject Stored => UserDataManager.instance.GetItemJson();

    protected static TestGame At(string? tab, params ItemRecord[] holdings)
    {
        var game = new TestGame();
        // Added before the workshop opens and in the order given, so the first record of a
        // category lies in cell 0, the next in cell 1. A record that doesn't fit fails the test
        // here.
        foreach (var record in holdings) Assert.True(Inventory.AddItem(record));
        game.OpenWorkshop(tab);
        return game;
    }

    protected static ItemRecord Tool(int id = 0, int upgrades = 0) =>
        ItemRecord.New(ItemType.Tool, id) with { UpgradeCount = upgrades };

    protected static ItemRecord Trait(int id = 0, int upgrades = 0) =>
        ItemRecord.New(TraitType.Status, id) with { UpgradeCount = upgrades };

    protected static ItemRecord Material(int id, int amount) =>
        ItemRecord.New(ItemType.Material, id) with { Amount = amount };

    /// <summary>The first weapon, with base sockets of value 1.</summary>
    protected static ItemRecord Weapon(int rare, params (StatusType Type, int Upgrades)[] sockets)
    {
        var weapon = ItemRecord.New(ItemType.Weapon, 0) with { UpgradeCount = 0 };
        weapon.Json["Rare"] = rare;
        // Each pair becomes one primary socket with its own upgrade count. With no pairs, as in
        // Weapon(0), the list is empty.
        weapon.Json["Primary"] = new JsonArray(
            [.. sockets.Select(each => (RecordSocket.New(each.Type, 1) with { UpgradeCount = each.Upgrades }).Json)]);
        weapon.Json["Secondary"] = new JsonArray();
        return weapon;
    }

    /// <summary>
    /// Counts what is held in memory, equipped records included, whereas Saved reads the file.
    /// </summary>
    protected static int CountOf(string category) => Stored[category]!.AsObject().Count;

    protected static JsonNode Saved() => SaveFiles.Read("Challenge")["Item"]!;

    /// <summary>Drags a record that lies in the grid.</summary>
    protected static void Drag(TestGame game, ItemRecord record, SceneObject to) =>
        game.DragRecord(record.Category!, record.Index, to);

    protected static void PutOnBench(TestGame game, ItemRecord item, ItemRecord material)
    {
        // Both records must still lie in the grid, as each drag starts at the cell of the record's
        // Index.
        Drag(game, item, Inventory.upgradeItem);
        Drag(game, material, Inventory.materialItem);
    }
}
