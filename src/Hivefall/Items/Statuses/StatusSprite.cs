namespace Hivefall.Items;

/// <summary>The icon of a status.</summary>
public sealed record StatusSprite(StatusType type, Sprite sprite);
