/*
 * Sets up one crowd twice, in the engine and in BareCrowd, from the same start and course
 * functions, so that the two can be timed against each other. In the engine, a Steering part sets
 * its body's velocity on each physics step. Orbit gives the velocity that turns a position by 5
 * degrees in one step.
 */
namespace Hivefall.Playtest.Bench;

/// <summary>Solid bodies that press towards the origin while triggers circle through them; one step a frame.</summary>
public sealed class PhysicsCrowd : IBenchRun
{
    public const int TriggerCount = 100;
    public const float BodyRadius = 0.35f;
    public const float TriggerRadius = 0.2f;

    /// <summary>A hair over one step, so that rounding never leaves a frame without one.</summary>
    public const float FrameSeconds = Clock.PhysicsDelta + 1e-7f;

    /// <summary>
    /// The two layers are separate bits, equal to the library's Cat1 and Cat2 that BareCrowd uses.
    /// </summary>
    const int BodyLayer = 1;
    const int TriggerLayer = 2;

    readonly BareCrowd floor;

    public PhysicsCrowd(int bodyCount)
    {
        floor = new BareCrowd(bodyCount);
        // The scene is shared by the whole process, so the reset must come before anything is
        // added.
        Engine.Reset(seed: 1);
        for (var i = 0; i < bodyCount; i++)
            Add(BodyStart(i), Chase, new CircleCollider { Radius = BodyRadius, Layer = BodyLayer });

        for (var i = 0; i < TriggerCount; i++)
        {
            var area = new CircleCollider
            {
                Radius = TriggerRadius,
                IsTrigger = true,
                Layer = TriggerLayer,
                Meets = BodyLayer,
            };
            Add(TriggerStart(i), Orbit, area, new HitCounter());
        }
    }

    public static Vector2 BodyStart(int index) => Spiral(index, spacing: 0.5f);

    public static Vector2 TriggerStart(int index) => Spiral(index, spacing: 0.7f);

    /// <summary>
    /// The speed is 1.5 at any distance, so the bodies keep pushing once they are packed.
    /// </summary>
    public static Vector2 Chase(Vector2 position) => -position.Normalized() * 1.5f;

    // Leans inward by as much as a straight step would drift outward.
    public static Vector2 Orbit(Vector2 position) => (position.Rotated(5) - position) / Clock.PhysicsDelta;

    public void Frame() => Engine.Frame(FrameSeconds);

    public void FloorFrame() => floor.Step();

    public void Dispose() => Engine.Reset(seed: 1);

    /// <summary>
    /// Steps of 137.5 degrees with a square-root radius spread the points evenly over a disc. Index
    /// 3 at spacing 0.5 lies 0.5 * 2 = 1 from the origin, and the + 1 keeps index 0 off it.
    /// </summary>
    static Vector2 Spiral(int index, float spacing) =>
        Planar.Direction(index * 137.5f) * spacing * MathF.Sqrt(index + 1);

    static void Add(Vector2 position, Func<Vector2, Vector2> course, params ReadOnlySpan<ScenePart> parts)
    {
        var body = new Body();
        Scene.Add(new SceneObject("Mover", body, new Steering(body, course)) { Position = position }.With(parts));
    }

    sealed class Steering(Body body, Func<Vector2, Vector2> course) : Component, IPhysicsStep
    {
        public void OnPhysicsStep() => body.Velocity = course(Position);
    }

    /// <summary>
    /// Gives each trigger a listener, so entries reach a component here; the bare sensors have
    /// none.
    /// </summary>
    sealed class HitCounter : Component, ITriggerEnter
    {
        public int Hits { get; private set; }

        public void OnTriggerEnter(Collider other) => Hits++;
    }
}
