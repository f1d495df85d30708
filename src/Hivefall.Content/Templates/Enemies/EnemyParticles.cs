/*
 * Holds particle settings as shared static values, from which templates make emitters through
 * Rig.Effect. Several are derived with "with", so a change to Gore also reaches Carnage, and one
 * to Dust reaches KickedDust, HoleDust and Steam, except in the properties those set anew. Static
 * fields are initialised from top to bottom, so a base must stand above whatever derives from it.
 */
using Hivefall.Content.Art;

namespace Hivefall.Content.Templates.Enemies;

/// <summary>The particle effects of the hive's creatures.</summary>
static class EnemyParticles
{
    /// <summary>
    /// Full at the first two keys and gone at the last. It has to stand above Flames and Sparks,
    /// which would otherwise copy it before it is set.
    /// </summary>
    static readonly Curve FadesLate = new(1, 1, 0);

    public static readonly ParticleSettings Gore = new()
    {
        Frames = [Sprites.Get("Effects/Dot")],
        MaxParticles = 600,
        Lifetime = (0.3f, 0.5f),
        Speed = (1.5f, 4.5f),
        Size = (0.09f, 0.2f),
        Gravity = new Vector2(0, -7),
        Drag = 2.5f,
        SizeOverLife = new Curve(1, 0.9f, 0),
        Colors = [Palette.Flesh[^1], Palette.Crimson[2], Palette.Crimson[1]],
    };

    public static readonly ParticleSettings Stain = new()
    {
        Frames = [Sprites.Get("Effects/Splat")],
        MaxParticles = 150,
        Lifetime = (2.5f, 3.5f),
        Size = (0.6f, 0.85f),
        Rotation = (0, 360),
        AlphaOverLife = new Curve(0.4f, 0.35f, 0),
        Colors = [Palette.Crimson[0]],
    };

    /// <summary>
    /// Gore names no Burst, but this brings its own 28. Gravity, drag, colours and the limit of 600
    /// still come from Gore.
    /// </summary>
    public static readonly ParticleSettings Carnage = Gore with
    {
        Burst = 28,
        Radius = (0, 0.9f),
        Lifetime = (0.5f, 1),
        Speed = (3, 8),
        Size = (0.15f, 0.42f),
    };

    public static readonly ParticleSettings Dust = new()
    {
        Frames = [Sprites.Get("Effects/Dust")],
        Burst = 8,
        Direction = 90,
        Spread = 200,
        Lifetime = (0.4f, 0.7f),
        Speed = (0.8f, 2),
        Size = (0.45f, 0.75f),
        Drag = 3,
        SizeOverLife = new Curve(0.6f, 1, 1.2f),
        AlphaOverLife = new Curve(0.9f, 0.7f, 0),
        Colors = [Palette.Bone[1]],
    };

    /// <summary>
    /// Burst goes back to 0, or Dust's 8 would still come on top of the steady rate.
    /// </summary>
    public static readonly ParticleSettings KickedDust =
        Dust with { Burst = 0, Rate = 14, Loops = true, Box = new Vector2(0.9f, 0.1f) };

    /// <summary>
    /// It must keep the looping that it takes from KickedDust: WormHole holds a hole open only
    /// while this dust is emitting.
    /// </summary>
    public static readonly ParticleSettings HoleDust = KickedDust with
    {
        Rate = 36,
        Box = new Vector2(3, 0.4f),
        Spread = 120,
        Speed = (2, 5),
        Size = (0.6f, 1.2f),
    };

    /// <summary>
    /// Derived from Dust and not from KickedDust, so it keeps the burst of 8 and does not take over
    /// the loop.
    /// </summary>
    public static readonly ParticleSettings Steam = Dust with
    {
        Frames = [Sprites.Get("Effects/Smoke")],
        Box = new Vector2(0.7f, 0.1f),
        Spread = 70,
        Speed = (1.5f, 3),
        Colors = [Palette.Grey[^1]],
    };

    public static readonly ParticleSettings Flames = new()
    {
        Frames = [Sprites.Get("Effects/Flame")],
        Burst = 3,
        Rate = 9,
        Duration = 1,
        LocalSpace = true,
        Box = new Vector2(0.4f, 0.25f),
        Direction = 90,
        Spread = 20,
        Lifetime = (0.3f, 0.45f),
        Speed = (0.7f, 1.2f),
        Size = (0.3f, 0.44f),
        SizeOverLife = new Curve(0.8f, 1, 0.2f),
        AlphaOverLife = FadesLate,
        Colors = [Palette.Yellow[^1], Palette.Ember[2], Palette.Ember[1]],
    };

    public static readonly ParticleSettings Sparks = new()
    {
        Frames = Sprites.Frames("Effects/Bolt", "crackle"),
        FramePlays = 2,
        Burst = 2,
        Rate = 12,
        Duration = 0.5f,
        LocalSpace = true,
        Radius = (0, 0.2f),
        Lifetime = (0.12f, 0.22f),
        Size = (0.7f, 1),
        Rotation = (0, 360),
        AlphaOverLife = FadesLate,
        Colors = [Color.White, Palette.Blue[^1]],
    };
}
