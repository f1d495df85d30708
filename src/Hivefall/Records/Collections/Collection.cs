namespace Hivefall.Records;

/// <summary>The kinds of thing that missions unlock.</summary>
public enum CollectionType { Character, Map, Difficulty, Weapon, UniqueWeapon, Upgrade, Item, Equipment, Trait }

/// <summary>Something that can be locked. The missions decide at each start of the menu; nothing is saved.</summary>
public abstract class Collection : Component
{
    public required CollectionType collectionType { get; init; }
    public required int id { get; init; }
    public bool unlock { get; private set; } = true;

    public string infoKey => collectionType + id.Text();

    public virtual void CheckUnlock(bool unlock) => this.unlock = unlock;

    public virtual Sprite? GetSprite() => null;

    public bool GetUnlock() => unlock;
}

/// <summary>Whatever can be a mission's reward.</summary>
public class CollectionChild : Collection;

/// <summary>A piece of equipment as an unlockable item.</summary>
public sealed class EquipmentCollection : Collection;
