namespace Hivefall.Platform.Graphics;

/// <summary>A picture as the engine knows it: a name and its measurements. The host holds the pixels.</summary>
/// <param name="size">In virtual pixels.</param>
/// <param name="pivot">The point on the object's position, from (0, 0) bottom left to (1, 1) top right.</param>
/// <param name="border">The rim that is not stretched when the picture is used as a panel, in virtual pixels.</param>
public class Sprite(string name, Vector2 size, Vector2 pivot, Insets border = default)
{
    /// <summary>Plain white, for filled rectangles.</summary>
    public static readonly Sprite Solid = new("Solid", new Vector2(Screen.PixelsPerUnit), new Vector2(0.5f));

    public string Name { get; } = name;
    public Vector2 Size { get; } = size;
    public Vector2 Pivot { get; } = pivot;
    public Insets Border { get; } = border;

    /// <summary>What it covers, upright at a size, with its pivot on a point.</summary>
    public Rect BoundsAt(Vector2 point, Vector2 extent)
    {
        var corner = point - Pivot * extent;
        return new Rect(corner, corner + extent);
    }

    public override string ToString() => Name;
}
