using Hivefall.Content;
using SkiaSharp;

namespace Hivefall.Desktop.Text;

/// <summary>The embedded font. It never asks the system for one, so text is laid out the same everywhere.</summary>
public sealed class GameFont : ITypeface
{
    // Letters are measured once at this size and scaled, so that no rounding to pixels gets into the layout.
    const float MeasuringSize = 256;

    readonly SKTypeface face;
    readonly SKFont measuring;
    readonly Dictionary<(char Letter, int Size), Glyph> glyphs = [];

    GameFont()
    {
        using var file = ContentFiles.Open("Fonts/NanumSquareRoundB.ttf");
        using var data = SKData.Create(file);
        face = SKTypeface.FromData(data);
        measuring = AtSize(MeasuringSize);
        measuring.MeasureText("H", out var capital);
        CapHeight = -capital.Top / MeasuringSize;
    }

    public static GameFont Instance { get; } = new();

    public float CapHeight { get; }

    public bool HasGlyph(char letter) => measuring.ContainsGlyph(letter);

    public Glyph GetGlyph(char letter, int size)
    {
        if (!glyphs.TryGetValue((letter, size), out var glyph)) glyphs[(letter, size)] = glyph = Measure(letter, size);
        return glyph;
    }

    internal SKFont AtSize(float size) => new(face, size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
    };

    Glyph Measure(char letter, int size)
    {
        var scale = size / MeasuringSize;
        var advance = measuring.MeasureText([letter], out var ink) * scale;
        if (ink.IsEmpty || size <= 0 || char.IsWhiteSpace(letter)) return new Glyph(advance, null);

        var bounds = new Rect(new Vector2(ink.Left, -ink.Bottom) * scale, new Vector2(ink.Right, -ink.Top) * scale);
        return new Glyph(advance, new GlyphSprite(letter, size, bounds));
    }
}
