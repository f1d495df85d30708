using System.Runtime.InteropServices;

namespace Hivefall.Desktop.Rendering;

/// <summary>Turns quads into triangles, and sends them in as few calls as their textures and blending allow.</summary>
/// <remarks>
/// Colours are premultiplied, so light is simply a colour with no opacity and shares a batch with the rest. Only the
/// software renderer cannot blend those.
/// </remarks>
sealed unsafe class QuadBatch(SDL_Renderer* device, bool inSoftware)
{
    const int Capacity = 4096;
    const float AtTheEdge = 1e-4f;

    // Cut from top left to bottom right, which is how the software renderer recognises a rectangle.
    static readonly int[] CornerOrder = [0, 1, 3, 1, 2, 3];

    public static readonly int[] Indices =
        [.. Enumerable.Range(0, Capacity * 6).Select(i => i / 6 * 4 + CornerOrder[i % 6])];

    readonly Vertex[] vertices = new Vertex[Capacity * 4];
    int count;
    Texture? texture;
    SDL_BlendMode blend;
    Rect? clip;

    /// <summary>One call has gone to the device, with four vertices a quad.</summary>
    public event Action<Texture, SDL_BlendMode, ReadOnlySpan<SDL_Vertex>>? Sent;

    /// <summary>From virtual pixels to the target's.</summary>
    public Matrix3x2 Projection { get; set; }

    /// <param name="nudge">Moves the quad, in virtual pixels.</param>
    public void Add(in Quad quad, Tile tile, Vector2 nudge)
    {
        // A tile is smaller than its sprite where that is clear, and larger where an outline spills over.
        var (left, right, fromX, toX) = Fit(quad.Area.Min.X, quad.Area.Max.X, tile.Covers.Min.X, tile.Covers.Max.X);
        var (bottom, top, fromY, toY) = Fit(quad.Area.Min.Y, quad.Area.Max.Y, tile.Covers.Min.Y, tile.Covers.Max.Y);
        if (fromX == toX || fromY == toY) return;

        var mode = BlendOf(quad, tile);
        if (tile.Texture != texture || mode != blend || quad.Clip != clip || count == Capacity) Flush();
        (texture, blend, clip) = (tile.Texture, mode, quad.Clip);

        var color = ColorOf(quad);
        var lowLeft = Vector2.Lerp(quad.BottomLeft, quad.BottomRight, fromX) + nudge;
        var lowRight = Vector2.Lerp(quad.BottomLeft, quad.BottomRight, toX) + nudge;
        var highLeft = Vector2.Lerp(quad.TopLeft, quad.TopRight, fromX) + nudge;
        var highRight = Vector2.Lerp(quad.TopLeft, quad.TopRight, toX) + nudge;

        var corners = vertices.AsSpan(count++ * 4, 4);
        corners[0] = Corner(Vector2.Lerp(lowLeft, highLeft, fromY), color, tile.Locate(new Vector2(left, bottom)));
        corners[1] = Corner(Vector2.Lerp(lowRight, highRight, fromY), color, tile.Locate(new Vector2(right, bottom)));
        corners[2] = Corner(Vector2.Lerp(lowRight, highRight, toY), color, tile.Locate(new Vector2(right, top)));
        corners[3] = Corner(Vector2.Lerp(lowLeft, highLeft, toY), color, tile.Locate(new Vector2(left, top)));
    }

    public void Flush()
    {
        if (count == 0) return;

        var batch = MemoryMarshal.Cast<Vertex, SDL_Vertex>(vertices.AsSpan(0, count * 4));
        SDL_SetTextureBlendMode(texture!.Handle, blend);
        if (clip is { } bounds) ClipTo(bounds);
        fixed (SDL_Vertex* first = batch)
        fixed (int* indices = Indices)
            Sdl.Check(SDL_RenderGeometry(device, texture.Handle, first, count * 4, indices, count * 6), "draw");
        if (clip is not null) SDL_SetRenderClipRect(device, null);
        Sent?.Invoke(texture, blend, batch);
        count = 0;
    }

    void ClipTo(Rect bounds)
    {
        var min = Vector2.Round(Vector2.Transform(bounds.Min, Projection));
        var max = Vector2.Round(Vector2.Transform(bounds.Max, Projection));
        var size = Vector2.Abs(max - min);
        var pixels = new SDL_Rect { x = (int)min.X, y = (int)max.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetRenderClipRect(device, &pixels);
    }

    // Along one axis: the stretch of the sprite to show, and the share of the quad's side that it takes.
    static (float Start, float End, float From, float To) Fit(float start, float end, float min, float max)
    {
        var (fittedStart, fittedEnd) = (Fit(start, min, max), Fit(end, min, max));
        var length = end - start;
        return length == 0
            ? (fittedStart, fittedEnd, 0, 1)
            : (fittedStart, fittedEnd, (fittedStart - start) / length, (fittedEnd - start) / length);
    }

    static float Fit(float point, float min, float max) =>
        point < AtTheEdge || point < min ? min : point > 1 - AtTheEdge || point > max ? max : point;

    Vertex Corner(Vector2 position, Vector4 color, Vector2 texel)
    {
        var pixel = Vector2.Transform(position, Projection);

        // The software renderer cuts fractions off, and copies a quad cleanly only if it is exactly upright.
        return inSoftware
            ? new Vertex(Vector2.Round(pixel), color, texel + new Vector2(1e-5f))
            : new Vertex(pixel, color, texel);
    }

    SDL_BlendMode BlendOf(in Quad quad, Tile tile)
    {
        if (tile.HidesAllBehind && quad is { Additive: false, Color.A: >= 1 }) return SDL_BlendMode.SDL_BLENDMODE_NONE;
        if (!inSoftware) return SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED;
        return quad.Additive ? SDL_BlendMode.SDL_BLENDMODE_ADD : SDL_BlendMode.SDL_BLENDMODE_BLEND;
    }

    Vector4 ColorOf(in Quad quad)
    {
        var (r, g, b, a) = quad.Color;
        var color = Vector4.ClampNative(new Vector4(r, g, b, a), Vector4.Zero, Vector4.One);
        return inSoftware ? color : (color * color.W) with { W = quad.Additive ? 0 : color.W };
    }

    /// <summary>Laid out as SDL's vertex is.</summary>
    readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Texel);
}
