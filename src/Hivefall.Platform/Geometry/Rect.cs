/*
 * Holds bounds as two corners with y pointing up; nothing keeps Min below Max, so results may be
 * inverted and IsEmpty tells.
 */
namespace Hivefall.Platform.Geometry;

/// <summary>An upright rectangle, from its bottom left corner to its top right.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static readonly Rect Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    /// <summary>
    /// Zero width or height counts as empty, so rectangles sharing just an edge do not overlap,
    /// though both contain its points.
    /// </summary>
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Without common ground the corners cross: spans 0 to 1 and 2 to 3 give Min 2 and Max 1.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    public Rect Inset(Insets by) => new(Min + new Vector2(by.Left, by.Bottom), Max - new Vector2(by.Right, by.Top));

    public Rect Moved(Vector2 offset) => new(Min + offset, Max + offset);

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));
}
