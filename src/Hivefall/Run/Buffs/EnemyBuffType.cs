namespace Hivefall.Run;

/// <summary>The stats by which the enemies of a challenge run grow stronger.</summary>
public enum EnemyBuffType { EliteSpawnChance, Hp, Speed, Damage, Armor, Accuracy, Evasion }
