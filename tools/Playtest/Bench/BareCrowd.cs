using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Hivefall.Playtest.Bench;

/// <summary>The floor of <see cref="PhysicsCrowd"/>: the same crowd and settings in the bare library.</summary>
sealed class BareCrowd
{
    readonly World world = new(SolverVector.Zero);
    readonly List<(SolverBody Body, Func<Vector2, Vector2> Course)> movers = [];

    SolverIterations passes = new()
    {
        VelocityIterations = Solids.VelocityPasses,
        PositionIterations = Solids.PositionPasses,
    };

    public BareCrowd(int bodyCount)
    {
        for (var i = 0; i < bodyCount; i++) Add(PhysicsCrowd.BodyStart(i), PhysicsCrowd.Chase, PhysicsCrowd.BodyRadius);

        for (var i = 0; i < PhysicsCrowd.TriggerCount; i++)
        {
            var sensor = Add(PhysicsCrowd.TriggerStart(i), PhysicsCrowd.Orbit, PhysicsCrowd.TriggerRadius);
            sensor.IsSensor = true;
            (sensor.CollisionCategories, sensor.CollidesWith) = (Category.Cat2, Category.Cat1);
        }
    }

    public void Step()
    {
        foreach (var (body, course) in movers)
        {
            var velocity = course(new Vector2(body.Position.X, body.Position.Y));
            body.LinearVelocity = new SolverVector(velocity.X, velocity.Y);
        }

        world.Step(Clock.PhysicsDelta, ref passes);
    }

    Fixture Add(Vector2 position, Func<Vector2, Vector2> course, float radius)
    {
        var body = world.CreateBody(new SolverVector(position.X, position.Y), bodyType: BodyType.Dynamic);
        (body.FixedRotation, body.SleepingAllowed) = (true, false);
        movers.Add((body, course));

        var fixture = body.CreateCircle(radius, density: 0);
        fixture.Friction = 0;
        return fixture;
    }
}
