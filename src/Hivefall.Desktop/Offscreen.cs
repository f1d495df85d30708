using Hivefall.Desktop.Rendering;
using SkiaSharp;

namespace Hivefall.Desktop;

/// <summary>Draws with the game's own renderer but with no display, for tests and screenshots.</summary>
public sealed unsafe class Offscreen : IDisposable
{
    readonly SDL_Window* window;
    readonly Renderer renderer;
    readonly SKBitmap pixels;
    readonly DrawList scene = new();

    /// <param name="inSoftware">Without OpenGL even where there is one. It works anywhere, but is coarser.</param>
    public Offscreen(int width = 1280, int height = 720, bool inSoftware = false)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        Sdl.Check(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), "start drawing without a display");
        window = Sdl.Check(SDL_CreateWindow("Hivefall", width, height, 0), "make an offscreen window");
        renderer = new Renderer(window, inSoftware ? "software" : null, bakesInBackground: false);
        renderer.Batch.Sent += (_, _, _) => DrawCalls++;
        pixels = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
    }

    /// <summary>Where the virtual screen lies in the picture.</summary>
    public Letterbox View => Letterbox.Fit(pixels.Width, pixels.Height);

    /// <summary>How many batches the last picture took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Draws the running game as it stands.</summary>
    public void DrawScene()
    {
        Engine.Draw(scene);
        Draw(scene);
    }

    public void Draw(DrawList list)
    {
        DrawCalls = 0;
        renderer.Draw(list);
        var read = Sdl.Check(SDL_RenderReadPixels(renderer.Device, null), "read the picture");
        var converted = SDL_ConvertPixels(
            read->w, read->h, read->format, read->pixels, read->pitch,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_DestroySurface(read);
        Sdl.Check(converted, "read the picture");
        pixels.NotifyPixelsChanged();
    }

    /// <summary>A pixel of the last picture, counted from its top left.</summary>
    public Color PixelAt(int x, int y)
    {
        var pixel = pixels.GetPixel(x, y);
        return Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue);
    }

    /// <summary>Saves the last picture, making its folder if need be.</summary>
    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var png = pixels.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        pixels.Dispose();
        renderer.Dispose();
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
    }
}
