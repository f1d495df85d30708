using Hivefall.Content.Art;
using static Hivefall.Content.Templates.Rig;

namespace Hivefall.Content.Templates.Weapons;

/// <summary>The pieces that weapons and their projectiles are put together from.</summary>
static class WeaponRig
{
    /// <summary>Wide effects go under the creatures, so that they hide nobody.</summary>
    public static DrawLayer Under => DrawLayers.Marks;

    /// <summary>Shots and flashes go over the creatures, and under enemy bullets.</summary>
    public static DrawLayer Over => DrawLayers.Projectiles;

    public static SpriteRenderer Picture(string name, sbyte order = 1) => Rig.Picture("Weapons/" + name, Over, order);

    public static SpriteRenderer Light(string effect, Color color, Vector2 size) =>
        new() { Sprite = Sprites.Get("Effects/" + effect), Color = color, Size = size, Additive = true, Layer = Over };

    public static SpriteRenderer Glow(Color color, float width) => Light("Glow", color, new Vector2(width));

    public static ParticleEmitter Emitter(ParticleSettings settings, sbyte order = 0) =>
        new(settings) { Layer = Over, Order = order };

    public static ParticleEmitter GroundEmitter(ParticleSettings settings) => new(settings) { Layer = Under };

    /// <summary>Several layers that play as one effect on an object of their own, the first at the back.</summary>
    public static ParticleEmitter Effect(ParticleSettings[] layers, float x = 0, float y = 0) =>
        Rig.Effect(Over, new Vector2(x, y), layers);

    public static CircleCollider Trigger(float radius) => new()
    {
        Radius = radius,
        IsTrigger = true,
        Layer = PhysicsLayers.Projectile,
        Meets = PhysicsLayers.ProjectileMeets,
    };

    public static AnimationGraph Looping(string name, string pose, float seconds) =>
        new([Motion.Loop(pose, seconds, Sprites.Frames("Weapons/" + name, pose))]);

    public static AnimationGraph Spinning(float secondsATurn) =>
        new([Motion.Loop("Spin", secondsATurn).Drive(Channel.Rotation, 0, -360)]);

    /// <summary>Completes a bullet from the parts that it was given, with a ribbon behind it.</summary>
    public static T WithRibbon<T>(this T bullet, Color color, float width, float seconds) where T : Bullet => Dormant(
        bullet, bullet.rigidBody, bullet.col, bullet.sprite, bullet.hitEffect, Ribbon(color, width, seconds));

    /// <summary>A gun in the character's hands, which stays the right way up wherever it points.</summary>
    public static SpriteRenderer HeldGun(string name)
    {
        var gun = Picture(name);
        gun.Layer = DrawLayers.Player;
        return gun.At(0, 0, new EachFrame(() =>
        {
            gun.Owner.LocalScale = new Vector2(1, gun.Owner.Right.X < 0 ? -1 : 1);
            gun.Enabled = !UIManager.instance.IsGameOver;
        }));
    }
}
