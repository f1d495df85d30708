namespace Hivefall.Desktop.Rendering;

/// <summary>Where the virtual screen lies in a window, in real pixels from its top left.</summary>
public readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    /// <summary>Real pixels to a virtual one.</summary>
    public float Scale => Width / Screen.Width;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min(windowWidth / Screen.Width, windowHeight / Screen.Height);
        var size = Vector2.Max(Vector2.Round(Screen.Size * scale), Vector2.One);
        var (width, height) = ((int)size.X, (int)size.Y);
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToVirtual(Vector2 pixel) => new Vector2(pixel.X - Left, Top + Height - pixel.Y) / Scale;

    public Vector2 ToPixel(Vector2 point) => new(Left + point.X * Scale, Top + Height - point.Y * Scale);
}
