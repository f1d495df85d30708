/*
 * Fills the current scene with animated creatures that wander between two random points, and with
 * emitters that stay where they are put. Spawn does it all in one call and keeps no reference, so
 * the scene alone holds what was added.
 */
using Hivefall.Content.Art;

namespace Hivefall.Playtest.Bench;

/// <summary>A screen full of walking creatures of mixed kinds, sorted by height, under a rain of sparks.</summary>
public static class SpriteCrowd
{
    const int Creatures = 400;
    const int Emitters = 20;
    /// <summary>
    /// Caps each emitter, which makes 2000 for all 20. With 300 born a second and each living at
    /// least half a second, there would be 150 or more without the cap.
    /// </summary>
    const int ParticlesEach = 100;

    static readonly string[] Kinds = ["Worm", "Walker", "Wing", "Spider", "Stinger", "Sandling", "FlyWorm", "Crusher"];
    /// <summary>
    /// Half the screen in world units, less one unit on each axis; Anywhere picks between minus and
    /// plus this.
    /// </summary>
    static readonly Vector2 Reach = Screen.Center / Screen.PixelsPerUnit - Vector2.One;

    public static void Spawn()
    {
        // One graph for each kind, shared by its animators: 400 creatures over 8 kinds make 50 to
        // a graph.
        var walks = Array.ConvertAll(Kinds, kind => new AnimationGraph(
            [Motion.Loop("Walk", 0.6f, Sprites.Frames($"Enemies/{kind}", "walk")).PacedBy("Speed")]));
        for (var i = 0; i < Creatures; i++)
        {
            var animator = new Animator(walks[i % walks.Length]);
            var creature = Place(new SpriteRenderer { Layer = new DrawLayer(0, LowerInFront: true) }, animator);
            // The walk is paced by this parameter, so the spread keeps creatures of a kind from
            // moving in step.
            animator.SetFloat("Speed", Dice.Looks.Float(0.7f, 1.3f));
            creature.MoveTo(Anywhere(), duration: 8).Eased(Ease.Linear).Looped(yoyo: true);
        }

        for (var i = 0; i < Emitters; i++)
            Place(new ParticleEmitter(Sparks(additive: i % 2 == 0)) { Layer = new DrawLayer(1) });
    }

    // They are born faster than they die, so each emitter is always at its limit.
    static ParticleSettings Sparks(bool additive) => new()
    {
        Frames = [Sprites.Get("Effects/Star")],
        Loops = true,
        PlaysOnEnable = true,
        MaxParticles = ParticlesEach,
        Rate = 3 * ParticlesEach,
        Lifetime = (0.5f, 1),
        Speed = (0.2f, 1),
        Size = (0.1f, 0.3f),
        Spin = (-180, 180),
        Colors = [Palette.Cyan[2]],
        Additive = additive,
    };

    static SceneObject Place(params ReadOnlySpan<ScenePart> parts) =>
        Scene.Add(new SceneObject("Bench", parts) { Position = Anywhere() });

    static Vector2 Anywhere() => Reach * new Vector2(Dice.Looks.Float(-1, 1), Dice.Looks.Float(-1, 1));
}
