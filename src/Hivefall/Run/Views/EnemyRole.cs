namespace Hivefall.Run;

/// <summary>The part that an enemy kind plays in a wave.</summary>
public enum EnemyRole { Normal, Elite, Boss }
