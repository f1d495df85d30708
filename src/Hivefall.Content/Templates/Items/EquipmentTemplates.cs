/*
 * Gives ResourceStore a builder for each equipment row that ItemTables reads from
 * Data/Equipment.json. Register makes the path from the row's slot and id, and Build turns the row
 * into an inactive scene object that carries the component of its slot.
 */
using Hivefall.Content.Art;

namespace Hivefall.Content.Templates.Items;

/// <summary>The pieces that can be worn.</summary>
public static class EquipmentTemplates
{
    public static void Register()
    {
        foreach (var piece in ItemTables.Pieces)
            ResourceStore.AddTemplate($"Prefabs/Equipment/{piece.Slot}/{piece.Id.Text()}", () => Build(piece));
    }

    static EquipmentChild Build(ItemTables.Piece piece)
    {
        var (slot, id, statuses) = piece;
        var identity = new ItemIdentity(slot, id, Sprites.Get("Icons/Equipment/" + slot.Key(id)));
        var table = new ItemRandomStatusData(statuses);
        // The slot picks the class, while the identity and status table are filled in alike.
        // Register does not check the slot, so a row with any other one throws here.
        return new SceneObject(slot.Key(id)) { IsActive = false }.Add<EquipmentChild>(slot switch
        {
            ItemType.Helmet => new Helmet { identity = identity, randomBaseStatusData = table },
            ItemType.Armor => new Armor { identity = identity, randomBaseStatusData = table },
            ItemType.Gloves => new Gloves { identity = identity, randomBaseStatusData = table },
            ItemType.Boots => new Boots { identity = identity, randomBaseStatusData = table },
            ItemType.Accessory => new Accessory { identity = identity, randomBaseStatusData = table },
            _ => throw new InvalidDataException($"Data/Equipment.json: {slot} is not an equipment slot."),
        });
    }
}
