/*
 * Draws one letter on a canvas with room for its outline, then cuts it to its ink. The pen and
 * margins are in real pixels, the font and stroke in the letter's own units, and the canvas's
 * transform joins them. The rectangle given to CutFrom makes up for the pen's rounding and phase.
 */
using Hivefall.Desktop.Text;
using SkiaSharp;

namespace Hivefall.Desktop.Baking;

/// <summary>Rasterises a letter in white, unstretched and with its baseline on a pixel's edge.</summary>
static class GlyphBaker
{
    public static Bitmap Bake(GlyphSprite glyph, Variant variant, float scale)
    {
        var zoom = variant.Zoom * scale;
        var outline = variant.Look == Look.Outline ? Math.Clamp(glyph.FontSize * 0.08f, 2, 6) : 0;
        var margin = outline * zoom + new Vector2(2);
        var ink = glyph.Size * zoom;

        // From the canvas's bottom left.
        var pen = Vector2.Round(glyph.Pivot * ink + margin) + new Vector2((float)variant.Phase / Variant.Phases, 0);

        using var pixels = Baker.NewCanvas(ink + 2 * margin + Vector2.One);
        using var canvas = new SKCanvas(pixels);
        using var font = GameFont.Instance.AtSize(glyph.FontSize);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * outline,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // The pen is measured from the bottom but Skia's y runs down. Moving before scaling keeps
        // the pen in real pixels.
        canvas.Translate(pen.X, pixels.Height - pen.Y);
        canvas.Scale(zoom.X, zoom.Y);
        canvas.DrawText(glyph.Letter.ToString(), 0, 0, SKTextAlign.Left, font, paint);

        // With the pivot at 0, the pen at 2 and 20 pixels of ink, the canvas starts at -0.1 of the
        // letter.
        var corner = glyph.Pivot - pen / ink;
        return Bitmap.CutFrom(pixels, new Rect(corner, corner + new Vector2(pixels.Width, pixels.Height) / ink));
    }
}
