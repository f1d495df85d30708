/*
 * Drives each physics step over the registered bodies: the solver settles where they end up, and
 * only then are triggers swept along the travel that results. Reset empties the state of the whole
 * physics for a new start.
 */
namespace Hivefall.Platform.Physics;

/// <summary>The physics' part in a frame.</summary>
static class Simulation
{
    static readonly RunningList<Body> Bodies = new();
    static float longestTravel;

    public static void Add(Body body) => Bodies.Add(body);

    /// <summary>Undoes the interpolation, so that the components' physics steps see true positions.</summary>
    public static void Restore() => Bodies.ForEach(static body => body.Restore());

    public static void Step()
    {
        Bodies.ForEach(static body => body.BeginStep());
        Solids.Step();

        // Each sensor widens its search by this, since the other collider may have moved too: one
        // that travelled 3 units can have crossed a sensor and now be up to 3 away.
        longestTravel = 0;
        Bodies.ForEach(static body =>
        {
            body.Restore();
            if (body.Travel.Length() > longestTravel) longestTravel = body.Travel.Length();
        });

        ColliderGrid.FileChanges();
        Triggers.Step(longestTravel);
    }

    public static void Interpolate() => Bodies.ForEach(static body => body.Interpolate());

    public static void Reset()
    {
        Bodies.Clear();
        Solids.Reset();
        Triggers.Reset();
        ColliderGrid.Reset();
    }
}
