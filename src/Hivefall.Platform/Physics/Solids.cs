using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;

namespace Hivefall.Platform.Physics;

/// <summary>Keeps solid colliders out of each other. This is all that the physics library is asked to do.</summary>
public static class Solids
{
    // A crowd is pressed together anew in every step, so more passes would buy little.
    public const int VelocityPasses = 4;
    public const int PositionPasses = 3;

    static readonly List<Hull> Hulls = [];
    static World world = NewWorld();

    internal static void Add(Hull hull)
    {
        if (!hull.IsListed) Hulls.Add(hull);
        hull.IsListed = true;
    }

    internal static void Step()
    {
        foreach (var hull in Hulls) hull.BeforeStep(world);
        Hulls.RemoveAll(static hull => !hull.IsListed);

        var passes = new SolverIterations { VelocityIterations = VelocityPasses, PositionIterations = PositionPasses };
        world.Step(Clock.PhysicsDelta, ref passes);
        foreach (var hull in Hulls) hull.AfterStep();
    }

    internal static void Reset()
    {
        Hulls.Clear();
        world = NewWorld();
    }

    static World NewWorld()
    {
        // Nothing solid is fast enough to cross a wall in one step, and triggers are swept without the library.
        Settings.ContinuousPhysics = false;
        return new World(Vector2.Zero.ToSolver());
    }
}
