/*
 * Holds colours as floats and builds them from bytes or hex text, with copies returned for every
 * change since the struct is readonly.
 */
namespace Hivefall.Platform.Graphics;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#rrggbb".</summary>
    public static Color FromHex(string hex)
    {
        // Skips the "#", so "#ff8000" gives the bytes 255, 128 and 0; alpha stays opaque.
        var bytes = Convert.FromHexString(hex.AsSpan(1));
        return FromBytes(bytes[0], bytes[1], bytes[2]);
    }

    /// <summary>
    /// Opacity blends too, and share isn't clamped: 1.5 overshoots the target.
    /// </summary>
    public static Color Lerp(Color from, Color to, float share) => new(
        float.Lerp(from.R, to.R, share),
        float.Lerp(from.G, to.G, share),
        float.Lerp(from.B, to.B, share),
        float.Lerp(from.A, to.A, share));

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
