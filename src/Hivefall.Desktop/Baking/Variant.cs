using Hivefall.Desktop.Text;

namespace Hivefall.Desktop.Baking;

/// <summary>One of the forms in which a sprite is baked.</summary>
/// <param name="StepX">How many times its width is doubled, or halved if negative.</param>
/// <param name="Phase">For a letter, how far the pen stands into its pixel, in <see cref="Phases"/> parts.</param>
readonly record struct Variant(
    Look Look = Look.Plain, sbyte StepX = 0, sbyte StepY = 0, byte Blocks = 0, byte Phase = 0)
{
    public const int Phases = 3;

    const int SmallestStep = -3;
    const int LargestStep = 3;
    const float LargestEnlargement = 1024;
    const float UnnoticedStretch = 1.19f;

    public Vector2 Zoom => new(float.ScaleB(1, StepX), float.ScaleB(1, StepY));

    /// <summary>The form for a quad whose target has <paramref name="detail"/> times the baked resolution.</summary>
    public static Variant For(in Quad quad, float detail)
    {
        var sprite = quad.Sprite;
        if (sprite == Sprite.Solid) return default;

        // A panel is stretched only where it is featureless, and blocks have a size of their own.
        if (quad.Blocks > 0 && sprite is not GlyphSprite) return new Variant(quad.Look, Blocks: Coarsened(quad.Blocks));
        if (sprite.Border != default) return new Variant(quad.Look);

        var shown = Vector2.Abs(quad.Area.Size) * sprite.Size;
        var zoomX = Vector2.Distance(quad.BottomLeft, quad.BottomRight) * detail / shown.X;
        var zoomY = Vector2.Distance(quad.BottomLeft, quad.TopLeft) * detail / shown.Y;
        return new Variant(quad.Look, Step(zoomX, sprite.Size.X), Step(zoomY, sprite.Size.Y));
    }

    static sbyte Step(float zoom, float length)
    {
        if (!float.IsFinite(zoom)) return 0;

        var step = Math.Clamp(float.ILogB(zoom * (2 / UnnoticedStretch)), SmallestStep, LargestStep);
        while (step > 0 && length * (1 << step) > LargestEnlargement) step--;
        return (sbyte)step;
    }

    // Only the two highest bits count, so that a dissolve passes through a few bakes and not through hundreds.
    static byte Coarsened(byte blocks)
    {
        var dropped = Math.Max(0, byte.Log2(blocks) - 1);
        return (byte)(blocks >> dropped << dropped);
    }
}
