namespace Hivefall.Enemies;

/// <summary>An enemy as the manager pools and lists it. Every kind derives from this.</summary>
public class EnemyChild : EnemyCharacter;
