namespace Hivefall.Platform.Graphics.World;

/// <summary>The one view of the world. Viewport points run from (0, 0) bottom left to (1, 1) top right.</summary>
public static class Camera
{
    /// <summary>Half the view's width and height, in world units.</summary>
    public static readonly Vector2 HalfExtent = Screen.Center / Screen.PixelsPerUnit;

    /// <summary>The world point in the middle of the screen. Each scene begins with it at the origin.</summary>
    public static Vector2 Position { get; set; }

    public static Color Background { get; set; } = Color.Black;

    /// <summary>The part of the world that is on the screen.</summary>
    public static Rect View => new(Position - HalfExtent, Position + HalfExtent);

    public static Vector2 WorldToScreen(Vector2 point) => (point - Position) * Screen.PixelsPerUnit + Screen.Center;

    public static Rect WorldToScreen(Rect area) => new(WorldToScreen(area.Min), WorldToScreen(area.Max));

    public static Vector2 ScreenToWorld(Vector2 point) => (point - Screen.Center) / Screen.PixelsPerUnit + Position;

    public static Vector2 WorldToViewport(Vector2 point) => WorldToScreen(point) / Screen.Size;

    public static Vector2 ViewportToWorld(Vector2 point) => ScreenToWorld(point * Screen.Size);

    internal static void Reset() => (Position, Background) = (Vector2.Zero, Color.Black);
}
