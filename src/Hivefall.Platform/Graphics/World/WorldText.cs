using System.Globalization;

namespace Hivefall.Platform.Graphics.World;

/// <summary>A short, upright, outlined line of text, centred on the object: a damage number, say.</summary>
public sealed class WorldText : Drawable
{
    const int LongestNumber = 20;

    char[] letters = new char[LongestNumber];
    int length;

    public string Text
    {
        get => new(letters, 0, length);
        set
        {
            if (value.Length > letters.Length) letters = new char[value.Length];
            value.CopyTo(letters);
            length = value.Length;
        }
    }

    /// <summary>In virtual pixels, before the object's scale.</summary>
    public required int FontSize { get; init; }

    public Color Color { get; set; } = Color.White;
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Sets the text without making a string.</summary>
    public void SetNumber(long number) => number.TryFormat(letters, out length, provider: CultureInfo.InvariantCulture);

    internal override bool MayShowIn(Rect view) =>
        Color.A > 0 && view.Grown(length * FontSize * Owner.Scale.X / Screen.PixelsPerUnit).Contains(Position);

    internal override void Draw(DrawList list)
    {
        var text = letters.AsSpan(0, length);
        var extent = new Vector2(GlyphRun.Width(text, FontSize), Typeface.Current.CapHeight * FontSize);
        var pen = Camera.WorldToScreen(Position) - extent * Owner.Scale / 2;

        // The outline lies under the letters too, so it must fade faster or it would muddy them.
        var outline = OutlineColor.WithAlpha(OutlineColor.A * Color.A * Color.A);
        GlyphRun.Draw(list, text, FontSize, pen, Owner.Scale, outline, Look.Outline);
        GlyphRun.Draw(list, text, FontSize, pen, Owner.Scale, Color);
    }
}
