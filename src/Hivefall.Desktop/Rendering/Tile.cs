using Hivefall.Desktop.Baking;

namespace Hivefall.Desktop.Rendering;

/// <summary>One baked form of a sprite, and its place in a texture.</summary>
sealed class Tile
{
    readonly Vector2 origin;
    readonly Vector2 span;

    public Tile(BakeResult baked, Texture texture, int left, int top)
    {
        var bitmap = baked.Bitmap;
        (Sprite, Variant, Texture, Covers) = (baked.Order.Sprite, baked.Order.Variant, texture, bitmap.Covers);

        // Turning blending off ends a batch, which only pays for a picture that is a batch of its own anyway.
        HidesAllBehind = bitmap.IsOpaque && bitmap.Width == texture.Width;

        var size = new Vector2(texture.Width, texture.Height);
        var bottomLeft = new Vector2(left + Bitmap.Rim, top + bitmap.Height - Bitmap.Rim) / size;
        var topRight = new Vector2(left + bitmap.Width - Bitmap.Rim, top + Bitmap.Rim) / size;
        span = (topRight - bottomLeft) / Covers.Size;
        origin = bottomLeft - Covers.Min * span;
    }

    public Sprite Sprite { get; }
    public Variant Variant { get; }
    public Texture Texture { get; }

    /// <inheritdoc cref="Bitmap.Covers"/>
    public Rect Covers { get; }

    public bool HidesAllBehind { get; }
    public int LastDrawn { get; set; }

    /// <summary>The texture coordinates of a point of the sprite.</summary>
    public Vector2 Locate(Vector2 point) => origin + point * span;
}
