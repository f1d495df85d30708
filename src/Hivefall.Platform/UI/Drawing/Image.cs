namespace Hivefall.Platform.UI;

/// <summary>A sprite stretched over its box. One that has a border keeps its corners and edges as they are.</summary>
public sealed class Image : Graphic, IPicture
{
    /// <summary>Without one, nothing is drawn.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the box instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The share that is shown, from the left.</summary>
    public float FillAmount { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    /// <summary>They act on a whole picture, and not on one that is cut into slices by its border.</summary>
    public SpriteEffects Effects { get; } = new();

    internal override void Draw(DrawList list, float alpha)
    {
        var size = Box.Size;
        if (Sprite is not { } sprite || size.X * size.Y * FillAmount <= 0) return;

        if (KeepsAspect) size = sprite.Size * MathF.Min(size.X / sprite.Size.X, size.Y / sprite.Size.Y);

        var bounds = Rect.Around(Vector2.Zero, size);
        var color = Color.WithAlpha(Alpha * alpha);
        if (sprite.Border != default && !KeepsAspect) DrawSliced(list, sprite, bounds, color);
        else Effects.Draw(list, QuadOver(bounds, sprite, color).Filled(FillAmount));
    }

    void DrawSliced(DrawList list, Sprite sprite, Rect bounds, Color color)
    {
        // A box too small for the border gets a smaller border.
        var room = bounds.Size / sprite.Border.Total;
        var scale = MathF.Min(1, MathF.Min(room.X, room.Y));
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);
        ReadOnlySpan<Vector2> cuts = [bounds.Min, bounds.Min + low * scale, bounds.Max - high * scale, bounds.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];

        var filledTo = bounds.Min.X + bounds.Size.X * FillAmount;
        for (var slice = 0; slice < 9; slice++)
        {
            var piece = Slice(cuts, slice);
            if (piece.IsEmpty || piece.Min.X >= filledTo) continue;

            var quad = QuadOver(piece, sprite, color) with { Area = Slice(shares, slice) };
            list.Add(quad.Filled((filledTo - piece.Min.X) / piece.Size.X));
        }
    }

    static Rect Slice(ReadOnlySpan<Vector2> cuts, int slice)
    {
        var (row, column) = Math.DivRem(slice, 3);
        return new Rect(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }
}
