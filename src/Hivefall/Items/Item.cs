namespace Hivefall.Items;

/// <summary>Anything that the player can be offered, own or use.</summary>
public abstract class Item : Component
{
    public required ItemType itemType { get; init; }

    /// <summary>The item's number within its kind.</summary>
    public required int id { get; init; }

    public required Sprite itemImage { get; init; }

    /// <summary>Unlocked. In a battle only weapons are told.</summary>
    public bool Usable { get; set; }

    /// <inheritdoc cref="ItemTypes.Key"/>
    public string Key => itemType.Key(id);
}

/// <summary>The element of every list of items.</summary>
public abstract class ItemChild : Item;
