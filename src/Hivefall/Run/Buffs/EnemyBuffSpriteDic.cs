namespace Hivefall.Run;

/// <summary>The icon of an enemy buff.</summary>
public sealed record EnemyBuffSpriteDic(EnemyBuffType enemyBuffType, Sprite icon);

/// <summary>The icon of an enemy's armour or resistance against one kind of damage.</summary>
public sealed record EnemyAttributeSpriteDic(DamageType enemyAttributeType, Sprite icon);
