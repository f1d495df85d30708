namespace Hivefall.Enemies;

/// <summary>A kind in outline, as a piece of authored data.</summary>
public sealed record EnemyTemplate(string id, AnimationGraph ani, float colliderRadius, float speed, int hp);
