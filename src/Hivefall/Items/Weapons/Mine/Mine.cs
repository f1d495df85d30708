namespace Hivefall.Items;

/// <summary>A weapon with no behaviour of its own.</summary>
public sealed class Mine : WeaponChild;

/// <summary>What a <see cref="Mine"/> would lay.</summary>
public sealed class MineObj : Component;
