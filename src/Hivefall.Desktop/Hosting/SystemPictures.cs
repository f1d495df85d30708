using Hivefall.Content.Art;
using Hivefall.Desktop.Baking;
using SkiaSharp;

namespace Hivefall.Desktop.Hosting;

/// <summary>The sprites that the system draws for us: the window's icon and the pointer.</summary>
sealed unsafe class SystemPictures(SDL_Window* window) : IDisposable
{
    const float IconSide = 128;

    readonly Dictionary<Sprite, nint> cursors = [];
    Sprite? shownCursor;

    /// <summary>The window's icon, which the Mac application's is drawn from too. Any thread may call it.</summary>
    public static SKBitmap DrawIcon(float side = IconSide) =>
        Baker.Draw(Sprites.Get("Icons/Window"), new Vector2(side));

    public void ShowIcon(SKBitmap icon)
    {
        var surface = ToSurface(icon);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Shows a sprite as the pointer, or the system's own for none.</summary>
    public void ShowCursor(Sprite? sprite)
    {
        if (sprite == shownCursor) return;

        shownCursor = sprite;
        nint cursor = 0;
        if (sprite is not null && !cursors.TryGetValue(sprite, out cursor))
            cursors[sprite] = cursor = MakeCursor(sprite);
        SDL_SetCursor(cursor == 0 ? SDL_GetDefaultCursor() : (SDL_Cursor*)cursor);
    }

    public void Dispose()
    {
        foreach (var cursor in cursors.Values) SDL_DestroyCursor((SDL_Cursor*)cursor);
    }

    // Like any pointer it follows the desktop's scale, and not the window's size.
    nint MakeCursor(Sprite sprite)
    {
        var size = sprite.Size * (GameWindow.FirstWidth / Screen.Width) * GameWindow.DesktopScale;
        var surface = ToSurface(Baker.Draw(sprite, size));
        var sharper = ToSurface(Baker.Draw(sprite, 2 * new Vector2(surface->w, surface->h)));
        SDL_AddSurfaceAlternateImage(surface, sharper);
        var (x, y) = (sprite.Pivot.X * (surface->w - 1), (1 - sprite.Pivot.Y) * (surface->h - 1));
        var cursor = SDL_CreateColorCursor(surface, (int)MathF.Round(x), (int)MathF.Round(y));
        SDL_DestroySurface(sharper);
        SDL_DestroySurface(surface);
        return (nint)cursor;
    }

    // It disposes of the picture.
    static SDL_Surface* ToSurface(SKBitmap picture)
    {
        using var drawn = picture;
        using var pixels = drawn.PeekPixels();
        var surface = Sdl.Check(
            SDL_CreateSurface(drawn.Width, drawn.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888), "make a picture");
        pixels.ReadPixels(drawn.Info.WithAlphaType(SKAlphaType.Unpremul), surface->pixels, surface->pitch);
        return surface;
    }
}
