namespace Hivefall.Platform.Graphics;

/// <summary>What is done to one picture as it is drawn. Everything is off until it is set.</summary>
public sealed class SpriteEffects
{
    const float ShakePixels = 3;
    const float ShineWidth = 0.3f;
    const float ShineStrength = 0.6f;
    const int ShineBands = 6;

    // Radians a second; unrelated rates, so that the tremble shows no pattern.
    const double ShakeRateX = 83;
    const double ShakeRateY = 127;

    public float OutlineAlpha { get; set; }
    public Color OutlineColor { get; set; } = Color.White;

    /// <summary>
    /// How much of the picture <see cref="OverlayColor"/> covers, from 0 to 1. A hit flash is a white one.
    /// </summary>
    public float OverlayBlend { get; set; }

    public Color OverlayColor { get; set; } = Color.White;

    /// <summary>The picture is drawn in this many blocks across; 0 draws it sharp.</summary>
    public int PixelateSize { get; set; }

    public bool Shakes { get; set; }

    /// <summary>
    /// Where a highlight crosses the picture. At 0 it has left by the left edge, and at 1 by the right.
    /// </summary>
    public float ShineLocation { get; set; }

    public void Draw(DrawList list, Quad quad)
    {
        if (Shakes) quad = quad.Moved(Tremble());

        // Blocks finer than a quad can ask for look sharp anyway.
        if (PixelateSize is > 0 and <= byte.MaxValue) quad.Blocks = (byte)PixelateSize;

        if (OutlineAlpha > 0) list.Add(Shape(quad, Look.Outline, OutlineColor, OutlineAlpha));
        list.Add(quad);
        if (OverlayBlend > 0) list.Add(Shape(quad, Look.Silhouette, OverlayColor, OverlayBlend));
        if (ShineLocation is > 0 and < 1) DrawShine(list, quad);
    }

    static Vector2 Tremble() =>
        new Vector2((float)Math.Sin(Clock.Time * ShakeRateX), (float)Math.Sin(Clock.Time * ShakeRateY)) * ShakePixels;

    static Quad Shape(in Quad quad, Look look, Color color, float strength) =>
        quad with { Look = look, Color = color.WithAlpha(color.A * MathF.Min(strength, 1) * quad.Color.A) };

    // Ever narrower bands, piled up, give the highlight soft edges.
    void DrawShine(DrawList list, in Quad quad)
    {
        var light = Shape(quad, Look.Silhouette, Color.White, ShineStrength / ShineBands) with { Additive = true };
        var middle = new Vector2(float.Lerp(-ShineWidth / 2, 1 + ShineWidth / 2, ShineLocation), 0.5f);
        for (var band = 1; band <= ShineBands; band++)
        {
            var share = Rect.Around(middle, new Vector2(ShineWidth * band / ShineBands, 1)).Intersect(Rect.Unit);
            if (!share.IsEmpty) list.Add(light.Part(share));
        }
    }
}
