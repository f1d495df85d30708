namespace Hivefall.Menu;

/// <summary>The branches of the stored inventory, and what follows from a record's type name.</summary>
public static class ItemCategory
{
    public const string Weapon = "Weapon";
    public const string Equipment = "Equipment";
    public const string Tool = "Tool";
    public const string Trait = "Trait";
    public const string Material = "Material";

    public static IReadOnlyList<string> All { get; } = [Weapon, Equipment, Tool, Trait, Material];

    /// <summary>The category of an item type's or a trait type's name; none for any other text.</summary>
    public static string? Of(string itemType) => itemType switch
    {
        nameof(ItemType.Weapon) or nameof(ItemType.UniqueWeapon) => Weapon,
        nameof(ItemType.Helmet) or nameof(ItemType.Armor) or nameof(ItemType.Gloves) or nameof(ItemType.Boots)
            or nameof(ItemType.Accessory) => Equipment,
        nameof(ItemType.Tool) => Tool,
        nameof(ItemType.Material) => Material,
        nameof(TraitType.Status) or nameof(TraitType.Condition) or nameof(TraitType.Consumable) => Trait,
        _ => null,
    };
}
