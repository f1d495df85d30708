using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hivefall.Desktop.Baking;

/// <summary>
/// Baked pixels: premultiplied BGRA, top row first, cut down to what is not clear. A rim repeats the outermost pixels,
/// so that filtering neither fades an edge nor reaches a neighbour in the atlas.
/// </summary>
sealed unsafe class Bitmap : IDisposable
{
    public const int Rim = 1;

    Bitmap(int width, int height, Rect covers)
    {
        (Width, Height, Covers) = (width, height, covers);
        Pixels = (uint*)NativeMemory.Alloc((nuint)(width * height), sizeof(uint));
    }

    public int Width { get; }
    public int Height { get; }
    public uint* Pixels { get; private set; }
    public int Pitch => Width * sizeof(uint);

    /// <summary>The part of the sprite inside the rim, where <see cref="Rect.Unit"/> is the whole sprite.</summary>
    public Rect Covers { get; }

    public bool IsOpaque { get; private set; }

    /// <summary>Copies what is not clear out of a canvas that shows the given part of a sprite.</summary>
    public static Bitmap CutFrom(SKBitmap canvas, Rect shown)
    {
        var source = MemoryMarshal.Cast<byte, uint>(canvas.GetPixelSpan());
        var ink = InkOf(source, canvas.Width, canvas.Height);
        var pixel = shown.Size / new Vector2(canvas.Width, canvas.Height);
        var covers = new Rect(
            shown.Min + new Vector2(ink.Left, canvas.Height - ink.Bottom) * pixel,
            shown.Min + new Vector2(ink.Right, canvas.Height - ink.Top) * pixel);

        var bitmap = new Bitmap(ink.Width + 2 * Rim, ink.Height + 2 * Rim, covers);
        for (var y = 0; y < bitmap.Height; y++)
        {
            var sourceY = Math.Clamp(ink.Top + y - Rim, ink.Top, ink.Bottom - 1);
            var row = new Span<uint>(bitmap.Pixels + y * bitmap.Width, bitmap.Width);
            source.Slice(sourceY * canvas.Width + ink.Left, ink.Width).CopyTo(row[Rim..]);
            (row[0], row[^1]) = (row[1], row[^2]);
        }

        var all = new Span<uint>(bitmap.Pixels, bitmap.Width * bitmap.Height);
        bitmap.IsOpaque = !all.ContainsAnyInRange(0u, 0xFEFFFFFF);
        return bitmap;
    }

    /// <summary>Divides the colours by their opacity, for a backend that cannot blend premultiplied ones.</summary>
    public void Straighten()
    {
        for (var pixel = (byte*)Pixels; pixel < Pixels + Width * Height; pixel += sizeof(uint))
        {
            if (pixel[3] is 0 or 255) continue;
            for (var channel = 0; channel < 3; channel++)
                pixel[channel] = (byte)Math.Min(255, pixel[channel] * 255 / pixel[3]);
        }
    }

    public void Dispose()
    {
        NativeMemory.Free(Pixels);
        Pixels = null;
    }

    // One clear pixel stays all round, where there is one, for the edge to fade into.
    static SKRectI InkOf(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0) continue;

            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        return right == 0
            ? new SKRectI(0, 0, 1, 1)
            : SKRectI.Intersect(new SKRectI(left - 1, top - 1, right + 1, bottom + 1), SKRectI.Create(width, height));
    }
}
