namespace Hivefall.Platform.Graphics;

/// <summary>One textured four-cornered shape, in virtual pixels.</summary>
public struct Quad
{
    // No host lets an outline spill further than this.
    const float OutlineSpill = 8;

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

    /// <summary>Set on a quad whose corners could not be cut to fit: the host draws only what lies inside.</summary>
    public Rect? Clip;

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

    /// <summary>A slanted quad that shows the whole sprite, spanned by its bottom edge and its left edge.</summary>
    public Quad(Sprite sprite, Vector2 bottomLeft, Vector2 across, Vector2 up, Color color)
    {
        Sprite = sprite;
        (BottomLeft, BottomRight) = (bottomLeft, bottomLeft + across);
        (TopLeft, TopRight) = (BottomLeft + up, BottomRight + up);
        Area = Rect.Unit;
        Color = color;
    }

    public readonly Rect Bounds => new(
        Vector2.Min(Vector2.Min(BottomLeft, BottomRight), Vector2.Min(TopLeft, TopRight)),
        Vector2.Max(Vector2.Max(BottomLeft, BottomRight), Vector2.Max(TopLeft, TopRight)));

    readonly bool IsUpright => BottomLeft.Y == BottomRight.Y && TopLeft.Y == TopRight.Y
        && BottomLeft.X == TopLeft.X && BottomRight.X == TopRight.X;

    /// <summary>A piece of the quad with its piece of the picture; <see cref="Rect.Unit"/> is all of it.</summary>
    public readonly Quad Part(Rect share) => this with
    {
        BottomLeft = At(share.Min.X, share.Min.Y),
        BottomRight = At(share.Max.X, share.Min.Y),
        TopRight = At(share.Max.X, share.Max.Y),
        TopLeft = At(share.Min.X, share.Max.Y),
        Area = new Rect(Area.Min + share.Min * Area.Size, Area.Min + share.Max * Area.Size),
    };

    /// <summary>The share of it that begins at its left edge, as a bar shows.</summary>
    public readonly Quad Filled(float share) => share < 1 ? Part(new Rect(Vector2.Zero, new Vector2(share, 1))) : this;

    public readonly Quad Moved(Vector2 offset) => this with
    {
        BottomLeft = BottomLeft + offset,
        BottomRight = BottomRight + offset,
        TopRight = TopRight + offset,
        TopLeft = TopLeft + offset,
    };

    /// <summary>Keeps only what lies inside a window, and tells whether anything is left.</summary>
    public bool ClipTo(Rect window)
    {
        if (Clip is { } earlier) window = window.Intersect(earlier);

        var bounds = Look == Look.Outline ? Bounds.Grown(OutlineSpill) : Bounds;
        var shown = bounds.Intersect(window);
        if (shown.IsEmpty) return false;
        if (shown == bounds) return true;

        if (IsUpright && Look != Look.Outline)
        {
            // A mirrored quad runs from right to left, so its shares come out swapped.
            var span = TopRight - BottomLeft;
            var (from, to) = ((shown.Min - BottomLeft) / span, (shown.Max - BottomLeft) / span);
            this = Part(new Rect(Vector2.Min(from, to), Vector2.Max(from, to)));
        }
        else
        {
            Clip = window;
        }

        return true;
    }

    readonly Vector2 At(float across, float up)
    {
        var bottom = BottomLeft + (BottomRight - BottomLeft) * across;
        var top = TopLeft + (TopRight - TopLeft) * across;
        return bottom + (top - bottom) * up;
    }
}
