namespace Hivefall.Enemies;

/// <summary>A kind's base stats, before any buff.</summary>
public sealed record EnemyStats(
    float mass, float hp, float speed, float damage, float armor, float accuracy, float evasion);

/// <summary>What every enemy's template provides.</summary>
/// <param name="enemyTransform">The point at which it is hit.</param>
public sealed record EnemyParts(
    EnemyType enemyType,
    EnemyStats stats,
    SceneObject enemyTransform,
    Body rigidBody,
    Collider col,
    SpriteRenderer sprite,
    Animator ani);
