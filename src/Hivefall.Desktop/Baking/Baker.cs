/*
 * Turns a sprite into a trimmed bitmap: its SVG is drawn on a canvas, recoloured white for some
 * looks, and cut down to its ink by Bitmap.CutFrom. The solid sprite and letters branch off first,
 * and GlyphBaker draws the letters on a canvas from NewCanvas. The canvases are disposed of here,
 * but the caller owns the Bitmap that comes back.
 */
using Hivefall.Content.Art;
using Hivefall.Desktop.Text;
using SkiaSharp;
using Svg.Skia;

namespace Hivefall.Desktop.Baking;

/// <summary>Rasterises sprites and letters. It keeps no state, so any thread may call it.</summary>
static class Baker
{
    /// <summary>
    /// Leaves room for the rim that CutFrom adds on both sides, so that a finished bitmap is at
    /// most 4096 pixels long.
    /// </summary>
    const int LongestSide = 4096 - 2 * Bitmap.Rim;
    const float OutlineWidth = 3.5f;
    const int OutlineStamps = 16;
    const int LargestBlock = 6;

    /// <param name="scale">Real pixels to a virtual one.</param>
    public static Bitmap Bake(Sprite sprite, Variant variant, float scale)
    {
        if (sprite == Sprite.Solid) return Filled(SKColors.White);
        if (sprite is GlyphSprite glyph) return GlyphBaker.Bake(glyph, variant, scale);

        var size = sprite.Size * variant.Zoom * scale;
        using var drawn = variant.Blocks > 0 ? DrawInBlocks(sprite, size, variant.Blocks) : Draw(sprite, size);
        // The outline's width is in the sprite's own units, so it is converted by the size really
        // drawn: a sprite 64 units wide on 128 pixels gets 7 pixels.
        return variant.Look switch
        {
            Look.Silhouette => Whiten(drawn, spread: Vector2.Zero),
            Look.Outline => Whiten(drawn, OutlineWidth * new Vector2(drawn.Width, drawn.Height) / sprite.Size),
            _ => Bitmap.CutFrom(drawn, Rect.Unit),
        };
    }

    public static Bitmap Filled(SKColor color)
    {
        using var pixels = NewCanvas(new Vector2(4));
        pixels.Erase(color);
        return Bitmap.CutFrom(pixels, Rect.Unit);
    }

    /// <summary>The whole sprite, stretched over a canvas of the given size.</summary>
    public static SKBitmap Draw(Sprite sprite, Vector2 size)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(Sprites.Svg(sprite)) ?? throw new InvalidDataException("The SVG is empty.");
        var pixels = NewCanvas(size);
        using var canvas = new SKCanvas(pixels);
        // Scales by the canvas's real size, since NewCanvas may have rounded or clamped the one
        // asked for.
        canvas.Scale(pixels.Width / sprite.Size.X, pixels.Height / sprite.Size.Y);
        canvas.DrawPicture(picture);
        return pixels;
    }

    public static SKBitmap NewCanvas(Vector2 size)
    {
        var whole = Vector2.Clamp(Vector2.Round(size), Vector2.One, new Vector2(LongestSide));
        var pixels = new SKBitmap((int)whole.X, (int)whole.Y, SKColorType.Bgra8888, SKAlphaType.Premul);
        pixels.Erase(SKColors.Transparent);
        return pixels;
    }

    // Each block is several pixels wide, so that it keeps its corners under the atlas's smooth filter.
    static SKBitmap DrawInBlocks(Sprite sprite, Vector2 size, int blocks)
    {
        // Blocks are counted across the width and are square. A 64x32 sprite in 16 blocks is drawn
        // at 16x8; for a width of 100 each block would need 7 pixels, is held to 6, and the result
        // is 96x48.
        using var coarse = Draw(sprite, sprite.Size * blocks / sprite.Size.X);
        var block = Math.Clamp((int)MathF.Ceiling(size.X / blocks), 1, LargestBlock);
        var enlarged = coarse.Info.WithSize(coarse.Width * block, coarse.Height * block);
        return coarse.Resize(enlarged, new SKSamplingOptions(SKFilterMode.Nearest));
    }

    // Stamping the shape round a circle grows it with round corners.
    static Bitmap Whiten(SKBitmap shape, Vector2 spread)
    {
        var size = new Vector2(shape.Width, shape.Height);
        // The margin is whole, so that the middle stamp stays on the pixel grid, with 2 pixels to
        // spare beyond the spread.
        var margin = spread == Vector2.Zero ? spread : Vector2.Round(spread) + new Vector2(2);
        using var pixels = NewCanvas(size + 2 * margin);
        using var canvas = new SKCanvas(pixels);
        using var image = SKImage.FromBitmap(shape);
        // SrcIn keeps the shape's opacity and replaces only its colour.
        using var white = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = white };

        Stamp(margin);
        if (spread != Vector2.Zero)
            for (var i = 0; i < OutlineStamps; i++) Stamp(margin + spread * Planar.Direction(360f * i / OutlineStamps));
        // The canvas reaches past the sprite, so the rectangle exceeds the unit one: a margin of 9
        // on 100 pixels gives -0.09 to 1.09.
        return Bitmap.CutFrom(pixels, new Rect(-margin / size, Vector2.One + margin / size));

        void Stamp(Vector2 at) =>
            canvas.DrawImage(image, at.X, at.Y, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }
}
