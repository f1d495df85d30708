/*
 * Wraps one SDL texture, either written from baked bitmaps or, as a target, drawn into; it owns
 * the handle and frees it on disposal, which must come before the device is destroyed.
 */
using Hivefall.Desktop.Baking;

namespace Hivefall.Desktop.Rendering;

/// <summary>Pixels that the graphics device holds.</summary>
sealed unsafe class Texture : IDisposable
{
    public Texture(SDL_Renderer* device, int width, int height, bool isTarget = false)
    {
        var access = isTarget ? SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET : SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
        var format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        Handle = Sdl.Check(SDL_CreateTexture(device, format, access, width, height), "make a texture");
        (Width, Height) = (width, height);
    }

    public SDL_Texture* Handle { get; }
    public int Width { get; }
    public int Height { get; }

    public void Write(Bitmap bitmap, int left, int top)
    {
        // The bitmap goes in at its full size, rim included, so the caller must have reserved that
        // much room.
        var place = new SDL_Rect { x = left, y = top, w = bitmap.Width, h = bitmap.Height };
        Sdl.Check(SDL_UpdateTexture(Handle, &place, (nint)bitmap.Pixels, bitmap.Pitch), "fill a texture");
    }

    public void Dispose() => SDL_DestroyTexture(Handle);
}
