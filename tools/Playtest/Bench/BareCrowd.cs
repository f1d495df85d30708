/*
 * Builds the crowd of PhysicsCrowd straight on BareWorld, with the same start positions, radii and
 * courses, so that both sides have the same work. Each Step first sets the velocity of every mover
 * from where it now stands, and then advances the world once.
 */
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Hivefall.Playtest.Bench;

/// <summary>The floor of <see cref="PhysicsCrowd"/>: the same crowd and settings in the bare library.</summary>
sealed class BareCrowd
{
    readonly BareWorld world = new();
    readonly List<(SolverBody Body, Func<Vector2, Vector2> Course)> movers = [];

    public BareCrowd(int bodyCount)
    {
        for (var i = 0; i < bodyCount; i++) Add(PhysicsCrowd.BodyStart(i), PhysicsCrowd.Chase, PhysicsCrowd.BodyRadius);

        for (var i = 0; i < PhysicsCrowd.TriggerCount; i++)
        {
            var sensor = Add(PhysicsCrowd.TriggerStart(i), PhysicsCrowd.Orbit, PhysicsCrowd.TriggerRadius);
            // Cat2 sensors meet only Cat1, the library's default category, which the solid bodies
            // keep, so sensors never pair with one another.
            sensor.IsSensor = true;
            (sensor.CollisionCategories, sensor.CollidesWith) = (Category.Cat2, Category.Cat1);
        }
    }

    public void Step()
    {
        foreach (var (body, course) in movers) body.Steer(course(body.Place));
        world.Step();
    }

    Fixture Add(Vector2 position, Func<Vector2, Vector2> course, float radius)
    {
        var fixture = world.AddCircle(position, radius);
        movers.Add((fixture.Body, course));
        return fixture;
    }
}
