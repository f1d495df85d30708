namespace Hivefall.Platform.Graphics;

/// <summary>Which baked form of a sprite is drawn.</summary>
public enum Look : byte
{
    Plain,

    /// <summary>The sprite's shape in white: for hit flashes, overlays and shine.</summary>
    Silhouette,

    /// <summary>The silhouette grown by a few pixels, which the host lets spill over the quad's edges.</summary>
    Outline,
}

/// <summary>One textured four-cornered shape, in virtual pixels.</summary>
public struct Quad
{
    public Sprite Sprite;
    public Vector2 BottomLeft;
    public Vector2 BottomRight;
    public Vector2 TopRight;
    public Vector2 TopLeft;

    /// <summary>The part of the sprite that is shown; <see cref="Rect.Unit"/> is all of it.</summary>
    public Rect Area;

    public Color Color;
    public Look Look;

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Additive;

    /// <summary>Above 0, the sprite is drawn in coarse blocks, this many across.</summary>
    public byte Blocks;

    /// <summary>An upright quad that shows the whole sprite.</summary>
    public Quad(Sprite sprite, Rect bounds, Color color)
    {
        Sprite = sprite;
        (BottomLeft, TopRight) = (bounds.Min, bounds.Max);
        BottomRight = new Vector2(bounds.Max.X, bounds.Min.Y);
        TopLeft = new Vector2(bounds.Min.X, bounds.Max.Y);
        Area = Rect.Unit;
        Color = color;
    }
}
