using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Hivefall.Playtest.Bench;

/// <summary>
/// The floor of <see cref="CrowdRun"/>: a twin of every solid enemy in the bare library, steered along the same path.
/// Bullets and the other triggers have no twins, so the floor errs on the low side.
/// </summary>
sealed class BareEnemies
{
    const float LongestStride = 0.5f;

    readonly BareWorld world = new();
    readonly Dictionary<EnemyChild, SolverBody> twins = [];

    public void Follow(IReadOnlyList<EnemyChild> enemies)
    {
        foreach (var (enemy, twin) in twins)
        {
            if (IsSolid(enemy)) continue;

            twin.World.Remove(twin);
            twins.Remove(enemy);
        }

        foreach (var enemy in enemies.Where(IsSolid))
        {
            if (!twins.TryGetValue(enemy, out var twin)) twins[enemy] = twin = TwinOf(enemy);

            if (Vector2.Distance(enemy.Position, twin.Place) > LongestStride) twin.Place = enemy.Position;
            twin.Steer((enemy.Position - twin.Place) / Clock.PhysicsDelta);
        }
    }

    public void Step() => world.Step();

    static bool IsSolid(EnemyChild enemy) => enemy.col.IsRunning && enemy.rigidBody.DetectsCollisions;

    SolverBody TwinOf(EnemyChild enemy)
    {
        var fixture = world.AddCircle(enemy.Position, ((CircleCollider)enemy.col).Radius);
        (fixture.CollisionCategories, fixture.CollidesWith) = ((Category)enemy.col.Layer, (Category)enemy.col.Meets);
        fixture.Body.Mass = enemy.mass;
        return fixture.Body;
    }
}
