/*
 * Turns each live particle into a quad on every draw, reading its age to pick the frame, size and
 * colour. Sizes and places go from world units to screen pixels here, and a tether is added before
 * its particle so that it lies behind.
 */
namespace Hivefall.Platform.Graphics.Particles;

// How particles are put on the screen.
public sealed partial class ParticleEmitter
{
    // Particles may be anywhere, so each is culled by itself.
    internal override bool MayShowIn(Rect view) => count > 0;

    internal override void Draw(DrawList list)
    {
        foreach (ref readonly var particle in Particles)
        {
            // Local particles stay stored relative to the emitter; only this copy is moved into
            // the world.
            if (Settings.LocalSpace) Draw(list, InWorld(particle, Position));
            else Draw(list, particle);
        }
    }

    void Draw(DrawList list, in Particle particle)
    {
        var age = particle.Age;
        // With two plays, an age of 0.75 gives 1.5 and wraps to 0.5, halfway through the second
        // play.
        var frameShare = age * Settings.FramePlays % 1;
        var sprite = Curve.At(Settings.Frames, frameShare);
        var place = Camera.WorldToScreen(particle.Position);
        var width = particle.Size * Settings.SizeOverLife.At(age) * Screen.PixelsPerUnit;
        var extent = sprite.Size * (width / sprite.Size.X);
        if (Settings.Stretch > 0) extent.X += particle.Velocity.Length() * Settings.Stretch * Screen.PixelsPerUnit;
        // A tether can cross the screen while its particle is outside, so tethered particles skip
        // the culling.
        if (Settings.Tether is null && !Screen.Bounds.Grown(extent.X + extent.Y).Contains(place)) return;

        var color = Curve.At(Settings.Colors, age);
        color = color.WithAlpha(color.A * Settings.AlphaOverLife.At(age));
        if (Settings.Tether is { } tether) DrawTether(list, Curve.At(tether, frameShare), place, color);

        var right = Settings.FacesVelocity ? particle.Velocity.Normalized() : Vector2.Zero;
        // Without a direction to follow, the particle's own rotation decides.
        if (right == Vector2.Zero) right = Vector2.UnitX.Rotated(particle.Rotation);
        list.Add(SpriteQuad.At(sprite, place, extent, right, color) with { Additive = Settings.Additive });
    }

    void DrawTether(DrawList list, Sprite sprite, Vector2 end, Color color)
    {
        var start = Camera.WorldToScreen(Position);
        var along = (end - start).Normalized();
        var up = along.Perpendicular() * sprite.Size.Y;
        // Starting half a height down centres the strip on the line.
        list.Add(new Quad(sprite, start - up / 2, end - start, up, color) { Additive = Settings.Additive });
    }
}
