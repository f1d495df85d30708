/*
 * Wraps an Aether world without gravity and translates between the library's vectors and the
 * engine's. Callers add circles, set velocities through Steer, and then call Step, which advances
 * by one physics step of the engine with the engine's solver passes.
 */
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Hivefall.Playtest.Bench;

/// <summary>The bare physics library, with the settings that the engine gives it.</summary>
sealed class BareWorld
{
    readonly World world = new(SolverVector.Zero);

    /// <summary>
    /// Not readonly, since Step passes it by reference.
    /// </summary>
    SolverIterations passes = new()
    {
        VelocityIterations = Solids.VelocityPasses,
        PositionIterations = Solids.PositionPasses,
    };

    public Fixture AddCircle(Vector2 position, float radius)
    {
        var body = world.CreateBody(new SolverVector(position.X, position.Y), bodyType: BodyType.Dynamic);
        (body.FixedRotation, body.SleepingAllowed) = (true, false);

        // Density zero keeps the radius out of the mass: the library gives a dynamic body without
        // mass a mass of 1.
        var fixture = body.CreateCircle(radius, density: 0);
        fixture.Friction = 0;
        return fixture;
    }

    public void Step() => world.Step(Clock.PhysicsDelta, ref passes);
}

/// <summary>The library's bodies, in the engine's vectors.</summary>
static class BareBodies
{
    extension(SolverBody body)
    {
        public Vector2 Place
        {
            get => new(body.Position.X, body.Position.Y);
            set => body.Position = new SolverVector(value.X, value.Y);
        }

        public void Steer(Vector2 velocity) => body.LinearVelocity = new SolverVector(velocity.X, velocity.Y);
    }
}
