/*
 * Draws a frame from a draw list in two layers, the world and then the controls over it, inside
 * the letterbox that fits the window. Draw measures the output, picks a tile cache and runs each
 * layer through DrawLayer, which finds a tile for each quad, bakes what is missing and fills the
 * batch. A world scale other than 1 sends the world through a texture of its own, which is then
 * stretched into the view.
 */
using Hivefall.Desktop.Baking;

namespace Hivefall.Desktop.Rendering;

/// <summary>Draws draw lists into a window, between bars where its shape is not the screen's.</summary>
sealed unsafe class Renderer : IDisposable
{
    // While a window's edge is dragged the old bakes are stretched; new ones are made once it has come to rest.
    const int FramesToSettle = 10;

    readonly Bakery? bakery;
    (Tile? Tile, Vector2 Nudge)[] placed = [];
    TileCache? cache;
    Texture? worldTarget;
    int framesAtThisSize;

    /// <param name="backend">One of SDL's renderers, or none for the best that works.</param>
    /// <param name="bakesInBackground">Keeps frames short, at the price of a stand-in now and then.</param>
    public Renderer(SDL_Window* window, string? backend, bool bakesInBackground)
    {
        Device = Sdl.Check(SDL_CreateRenderer(window, backend), "start drawing");
        // Read back from the device, as the caller may have named no backend. It must be set
        // before the batch is made, because InSoftware compares it.
        Backend = SDL_GetRendererName(Device) ?? "";
        Batch = new QuadBatch(Device, InSoftware);
        bakery = bakesInBackground ? new Bakery() : null;
    }

    public SDL_Renderer* Device { get; }
    public string Backend { get; }
    public QuadBatch Batch { get; }
    public Letterbox View { get; private set; }

    static float WorldScale => Screen.Pipeline?.WorldScale ?? 1;

    bool InSoftware => Backend == "software";

    public void Draw(DrawList list)
    {
        int width, height;
        SDL_GetRenderOutputSize(Device, &width, &height);
        var view = Letterbox.Fit(width, height);
        // Counts from 0 on the first frame at a new size, so a cache of another scale is replaced
        // on the eleventh frame in a row with the same letterbox.
        framesAtThisSize = view == View ? framesAtThisSize + 1 : 0;
        View = view;
        var hasBars = width != view.Width || height != view.Height;

        var tiles = CurrentCache();
        tiles.BeginFrame();
        if (WorldScale != 1 && !list.World.IsEmpty)
        {
            DrawWorldScaled(list, tiles, hasBars);
        }
        else
        {
            ClearWindow(list.Background, hasBars);
            DrawLayer(list.World, tiles, view.Width, view.Height, isWorld: true);
        }

        DrawLayer(list.Controls, tiles, view.Width, view.Height, isWorld: false);
        SDL_SetRenderViewport(Device, null);
    }

    /// <summary>Bakes everything anew, as after the device has lost its textures.</summary>
    public void DropTextures()
    {
        cache?.Dispose();
        worldTarget?.Dispose();
        (cache, worldTarget) = (null, null);
    }

    public void Dispose()
    {
        // Textures belong to the device, so they go before it, and the cache still calls on the
        // bakery as it is disposed of.
        DropTextures();
        bakery?.Dispose();
        SDL_DestroyRenderer(Device);
    }

    TileCache CurrentCache()
    {
        if (cache is not null && (cache.Scale == View.Scale || framesAtThisSize < FramesToSettle)) return cache;

        DropTextures();
        cache = new TileCache(new Atlas(Device, premultiplied: !InSoftware, View.Scale), bakery, View.Scale);
        cache.BakeAhead();
        return cache;
    }

    void ClearWindow(Color background, bool hasBars)
    {
        // Clearing ignores the viewport and so paints the bars too; the background then fills only
        // the viewport, which stays set for the layers that follow.
        Clear(hasBars ? Color.Black : background);
        var view = new SDL_Rect { x = View.Left, y = View.Top, w = View.Width, h = View.Height };
        SDL_SetRenderViewport(Device, &view);
        if (!hasBars || background == Color.Black) return;

        SDL_SetRenderDrawColorFloat(Device, background.R, background.G, background.B, 1);
        SDL_RenderFillRect(Device, null);
    }

    void Clear(Color color)
    {
        SDL_SetRenderDrawColorFloat(Device, color.R, color.G, color.B, 1);
        SDL_RenderClear(Device);
    }

    void DrawWorldScaled(DrawList list, TileCache tiles, bool hasBars)
    {
        // Cut down to whole pixels but never below 1: a view 1281 wide at a world scale of 0.5
        // gives 640.
        var width = Math.Max(1, (int)(View.Width * WorldScale));
        var height = Math.Max(1, (int)(View.Height * WorldScale));
        if (worldTarget is null || worldTarget.Width != width || worldTarget.Height != height)
        {
            worldTarget?.Dispose();
            worldTarget = new Texture(Device, width, height, isTarget: true);
            SDL_SetTextureBlendMode(worldTarget.Handle, SDL_BlendMode.SDL_BLENDMODE_NONE);
        }

        SDL_SetRenderTarget(Device, worldTarget.Handle);
        Clear(list.Background);
        DrawLayer(list.World, tiles, width, height, isWorld: true);
        SDL_SetRenderTarget(Device, null);
        if (hasBars) ClearWindow(Color.Black, hasBars);
        SDL_RenderTexture(Device, worldTarget.Handle, null, null);
    }

    void DrawLayer(ReadOnlySpan<Quad> quads, TileCache tiles, int width, int height, bool isWorld)
    {
        var scale = width / Screen.Width;
        // Grows to twice the need and is kept between layers, so entries past the last quad are
        // stale.
        if (placed.Length < quads.Length) placed = new (Tile?, Vector2)[2 * quads.Length];
        do
        {
            // A second pass runs only if the first left tiles missing, and then finds them baked.
            for (var i = 0; i < quads.Length; i++) placed[i] = Place(quads[i], tiles, scale, isWorld);
        }
        while (tiles.BakeMissing());

        // One scale for both axes keeps letters on whole pixels; a fraction of a pixel may be left at the top.
        Batch.Projection = new Matrix3x2(scale, 0, 0, -scale, 0, height);
        for (var i = 0; i < quads.Length; i++)
            if (placed[i].Tile is { } tile) Batch.Add(quads[i], tile, placed[i].Nudge);
        // Quads still waiting must go out before the target, viewport or projection changes.
        Batch.Flush();
    }

    static (Tile?, Vector2) Place(in Quad quad, TileCache tiles, float scale, bool isWorld)
    {
        if (quad.Color.A <= 0) return default;

        // Letters are snapped only where a baked pixel is a target pixel. A world at scale 0.5, or
        // a view still using its old cache, gets a variant chosen by the ratio of the two scales.
        if (scale == tiles.Scale && GlyphSnap.TryFind(quad, scale, out var phase, out var nudge))
            return (tiles.Find(quad.Sprite, new Variant(quad.Look, Phase: phase), isWorld), nudge);
        return (tiles.Find(quad.Sprite, Variant.For(quad, scale / tiles.Scale), isWorld), Vector2.Zero);
    }
}
