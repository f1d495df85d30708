namespace Hivefall.Items;

/// <summary>The kinds of item. Helmet to Accessory are the equipment slots, in slot order.</summary>
public enum ItemType { Weapon, Util, Consume, UniqueWeapon, Helmet, Armor, Gloves, Boots, Accessory, Tool, Material }

/// <summary>What follows from an item's kind.</summary>
public static class ItemTypes
{
    public const int SlotCount = 5;

    // Keys are asked for on every hit.
    static readonly Dictionary<(ItemType, int), string> Keys = [];

    public static bool IsWeapon(this ItemType type) => type is ItemType.Weapon or ItemType.UniqueWeapon;

    /// <summary>The equipment slot that a piece of this kind goes into; none for any other kind.</summary>
    public static int? Slot(this ItemType type) =>
        type is >= ItemType.Helmet and <= ItemType.Accessory ? type - ItemType.Helmet : null;

    /// <summary>The name under which records, unlocks and texts know an item: "Weapon3".</summary>
    public static string Key(this ItemType type, int id) =>
        Keys.TryGetValue((type, id), out var key) ? key : Keys[(type, id)] = type + id.Text();
}
