/*
 * Draws a hole by following its dust emitter, with no call from the worm. Each late frame it
 * passes the warning on to the animator, moves to the dust when emission starts, and lets the
 * graph run through opening, open and closing. The pit lies on the ground, and a separate lip is
 * drawn over the segments.
 */
using Hivefall.Content.Art;
using Hivefall.Content.Templates.Feedback;

namespace Hivefall.Content.Templates.Enemies;

/// <summary>One of the SandWorm's holes. It is open while its dust flies, and closes where it opened.</summary>
sealed class WormHole(ParticleEmitter dust, Animator pit, SpriteRenderer lip) : Component, ILateStep
{
    const string Art = "Enemies/SandWormHole";

    /// <summary>
    /// No transition leads to Opening; OnLateFrame plays it directly, so it can cut in from any
    /// state.
    /// </summary>
    static readonly AnimationGraph Graph = new(
    [
        Motion.Still("Shut").Drive(Channel.Alpha, 0).To("Warning", When.On("Warning")),
        Motion.Loop("Warning", 0.3f, Sprites.Frames(Art, "warn")).To("Shut", When.Off("Warning")),
        Motion.Once("Opening", 0.12f, Sprites.Frames(Art, "open")).To("Open", When.Finished),
        Motion.Still("Open", Sprites.Get(Art + "#back")).To("Closing", When.Off("Open")),
        Motion.Once("Closing", 0.6f, Sprites.Frames(Art, "close")).To("Shut", When.Finished),
    ]);

    /// <summary>While this holds, the ground glows where the hole is about to open.</summary>
    public Func<bool>? IsComing { get; set; }

    public static WormHole Build(ParticleEmitter dust)
    {
        var front = Sprites.Get(Art + "#front");
        var lip = new SpriteRenderer { Sprite = front, Layer = DrawLayers.Air, Order = sbyte.MaxValue };
        var pit = new Animator(Graph);
        var back = new SpriteRenderer { Layer = DrawLayers.Marks };
        return new SceneObject("Hole", back, pit, new SceneObject("Lip", lip)).Add(new WormHole(dust, pit, lip));
    }

    public void OnLateFrame()
    {
        pit.SetBool("Warning", IsComing?.Invoke() ?? false);
        if (pit.StateName() == "Warning") Position = dust.Position;
        // Open still holds the last frame's value here, so this runs once as emission starts.
        // Setting the flag earlier would keep the hole from ever opening.
        if (dust.IsEmitting && !pit.GetBool("Open"))
        {
            Position = dust.Position;
            pit.Play("Opening");
            ScreenShake.Jolt(0.3f);
        }
        pit.SetBool("Open", dust.IsEmitting);
        // The front drawing is needed only in the Open state, when the pit shows nothing but its
        // back.
        lip.Color = pit.StateName() == "Open" ? Color.White : Color.Clear;
    }
}
