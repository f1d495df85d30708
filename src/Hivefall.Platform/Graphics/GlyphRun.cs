namespace Hivefall.Platform.Graphics;

/// <summary>Measures and draws one line of letters, in virtual pixels.</summary>
public static class GlyphRun
{
    public static float Width(ReadOnlySpan<char> text, int size)
    {
        var width = 0f;
        foreach (var letter in text) width += Typeface.Current.GetGlyph(letter, size).Advance;
        return width;
    }

    /// <summary>For outlined text, draw the line with <see cref="Look.Outline"/> first and then plain.</summary>
    /// <param name="pen">The left end of the baseline.</param>
    public static void Draw(
        DrawList list, ReadOnlySpan<char> text, int size, Vector2 pen, Vector2 scale, Color color,
        Look look = Look.Plain)
    {
        foreach (var letter in text)
        {
            var glyph = Typeface.Current.GetGlyph(letter, size);
            if (glyph.Sprite is { } sprite)
                list.Add(new Quad(sprite, sprite.BoundsAt(pen, sprite.Size * scale), color) { Look = look });
            pen.X += glyph.Advance * scale.X;
        }
    }
}
