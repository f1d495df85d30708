namespace Hivefall.Items;

/// <summary>Anything that the player can be offered, own or use.</summary>
public abstract class Item : Component
{
    public required ItemIdentity identity { private get; init; }

    public ItemType itemType => identity.itemType;
    public int id => identity.id;
    public Sprite itemImage => identity.itemImage;

    /// <summary>Unlocked. In a battle only weapons are told.</summary>
    public bool Usable { get; set; }

    /// <inheritdoc cref="ItemTypes.Key"/>
    public string Key => itemType.Key(id);
}

/// <summary>The element of every list of items.</summary>
public abstract class ItemChild : Item;
