namespace Hivefall.Items;

/// <summary>A shot that passes through enemies, and strikes each at most once in a flight.</summary>
public abstract class PiercingProjectile : Projectile
{
    readonly HashSet<EnemyCharacter> hittedEnemies = [];

    protected abstract void hitBullet(EnemyCharacter enemy);

    /// <param name="limit">The most colliders to look at.</param>
    protected void StrikeWithin(float radius, int limit = int.MaxValue)
    {
        foreach (var enemy in EnemySearch.InRange(Position, radius, limit))
            if (hittedEnemies.Add(enemy)) hitBullet(enemy);
    }

    protected override void OnDisable() => hittedEnemies.Clear();
}
