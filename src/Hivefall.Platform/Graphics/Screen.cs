namespace Hivefall.Platform.Graphics;

/// <summary>The virtual screen: origin bottom left, y up. The host scales it into the window.</summary>
public static class Screen
{
    public const float Width = 1920;
    public const float Height = 1080;
    public const float PixelsPerUnit = 90;

    /// <summary>How many refreshes of the display the host waits for with each frame.</summary>
    public const int VSyncCount = 1;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Vector2 Center = Size / 2;
    public static readonly Rect Bounds = new(Vector2.Zero, Size);

    /// <summary>The share of the window's resolution at which the world is drawn. Controls always get all of it.</summary>
    public static float RenderScale { get; set; } = 1;
}
