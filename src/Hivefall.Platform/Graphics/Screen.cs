namespace Hivefall.Platform.Graphics;

/// <summary>The virtual screen: origin bottom left, y up. The host scales it into the window.</summary>
public static class Screen
{
    public const float Width = 1920;
    public const float Height = 1080;
    public const float PixelsPerUnit = 90;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Vector2 Center = Size / 2;
    public static readonly Rect Bounds = new(Vector2.Zero, Size);

    /// <summary>Without one, the host draws at the window's resolution and in step with the display.</summary>
    public static RenderPipeline? Pipeline { get; set; } = new();
}
