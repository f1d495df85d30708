namespace Hivefall.Enemies;

/// <summary>The kinds of damage that the player deals.</summary>
public enum DamageType { Normal, Explosion, Fire, Cold, Lightning, Piercing, Melee, KnockBack }

/// <summary>The kinds of damage that the player takes.</summary>
public enum EnemyDamageType { Melee, Ranged, Poison }
