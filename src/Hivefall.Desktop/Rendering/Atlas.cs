using Hivefall.Desktop.Baking;

namespace Hivefall.Desktop.Rendering;

/// <summary>The textures: large pages, so that a mixed crowd is one batch, and one for each big picture.</summary>
sealed unsafe class Atlas(SDL_Renderer* device, bool premultiplied, float scale) : IDisposable
{
    const int PageSide = 4096;

    // In virtual pixels.
    const float TallestShared = 380;
    const float WidestShared = 1024;
    const float PictureBudget = 6 * Screen.Width * Screen.Height;

    readonly List<AtlasPage> pages = [];
    readonly List<Tile> pictures = [];
    long picturePixels;

    /// <summary>It has spilled over its first page, so that a crowd may take several batches.</summary>
    public bool IsCrowded => pages.Count > 1;

    /// <summary>It holds more than it should, and must be started afresh with only what is in use.</summary>
    public bool IsOverfull => pages.Count > MathF.Max(3, 2 * scale * scale);

    public Tile Add(BakeResult baked)
    {
        var bitmap = baked.Bitmap;
        if (!premultiplied) bitmap.Straighten();

        var isPicture = IsPicture(bitmap);
        var (texture, left, top) =
            isPicture ? (new Texture(device, bitmap.Width, bitmap.Height), 0, 0) : Reserve(bitmap);
        texture.Write(bitmap, left, top);
        var tile = new Tile(baked, texture, left, top);
        if (isPicture)
        {
            pictures.Add(tile);
            picturePixels += texture.Width * texture.Height;
        }

        return tile;
    }

    /// <summary>If the big pictures are over their budget, frees the one that has gone unseen longest.</summary>
    public Tile? DropStalePicture(int lastFrame)
    {
        if (picturePixels <= PictureBudget * scale * scale) return null;

        var oldest = pictures[0];
        foreach (var picture in pictures)
            if (picture.LastDrawn < oldest.LastDrawn) oldest = picture;
        if (oldest.LastDrawn >= lastFrame) return null;

        pictures.Remove(oldest);
        picturePixels -= oldest.Texture.Width * oldest.Texture.Height;
        oldest.Texture.Dispose();
        return oldest;
    }

    /// <summary>Forgets all that it holds. The first page is used again, so there are never two of it.</summary>
    public void Clear()
    {
        var first = pages[0].Texture;
        pages.RemoveAt(0);
        Dispose();
        pages.Add(new AtlasPage(first));
    }

    public void Dispose()
    {
        foreach (var page in pages) page.Texture.Dispose();
        foreach (var picture in pictures) picture.Texture.Dispose();
        pages.Clear();
        pictures.Clear();
        picturePixels = 0;
    }

    bool IsPicture(Bitmap bitmap)
    {
        var limit = Math.Clamp(scale, 0.5f, 3);
        return bitmap.Height > TallestShared * limit || bitmap.Width > WidestShared * limit;
    }

    AtlasPage NewPage()
    {
        var height = scale > 0.75f ? PageSide : PageSide / 2;
        return new AtlasPage(new Texture(device, PageSide, pages.Count == 0 ? height : height / 2));
    }

    (Texture Texture, int Left, int Top) Reserve(Bitmap bitmap)
    {
        for (var i = 0; ; i++)
        {
            if (i == pages.Count) pages.Add(NewPage());
            if (pages[i].Reserve(bitmap.Width, bitmap.Height) is var (left, top)) return (pages[i].Texture, left, top);
        }
    }
}
