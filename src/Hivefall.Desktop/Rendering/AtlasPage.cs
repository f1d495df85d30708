namespace Hivefall.Desktop.Rendering;

/// <summary>A texture shared by many sprites, packed left to right on shelves of like height.</summary>
sealed class AtlasPage(Texture texture)
{
    readonly List<(int Top, int Height, int Filled)> shelves = [];
    int bottom;

    public Texture Texture { get; } = texture;

    public (int Left, int Top)? Reserve(int width, int height)
    {
        var shelfHeight = Math.Min(RoundedUp(height), Texture.Height);
        var index = shelves.FindLastIndex(each => each.Height == shelfHeight && each.Filled + width <= Texture.Width);
        if (index < 0)
        {
            if (bottom + shelfHeight > Texture.Height) return null;

            index = shelves.Count;
            shelves.Add((bottom, shelfHeight, 0));
            bottom += shelfHeight;
        }

        var (top, _, filled) = shelves[index];
        shelves[index] = (top, shelfHeight, filled + width);
        return (filled, top);
    }

    // Few different heights mean few half-empty shelves: 8, 16, 24, 32, 48, 64, 96 and so on.
    static int RoundedUp(int height)
    {
        var unit = Math.Max(8, 1 << Math.Max(0, int.Log2(height) - 1));
        return (height + unit - 1) / unit * unit;
    }
}
