namespace Hivefall.Items;

/// <summary>What every item's template provides: its kind, its number within that kind, and its icon.</summary>
public sealed record ItemIdentity(ItemType itemType, int id, Sprite itemImage);
