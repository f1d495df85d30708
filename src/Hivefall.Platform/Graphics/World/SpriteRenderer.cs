namespace Hivefall.Platform.Graphics.World;

/// <summary>Shows a sprite in the world, with its pivot on the object's position.</summary>
public sealed class SpriteRenderer : Drawable, IPicture
{
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the sprite about its pivot, so that it faces left.</summary>
    public bool FlipX { get; set; }

    public bool Additive { get; set; }

    /// <summary>Stretches the sprite to this many world units, before the object's scale.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The share that is shown, from the left edge: for bars.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>It shows only outside every <see cref="SpriteMask"/> that is on.</summary>
    public bool HiddenByMasks { get; set; }

    public SpriteEffects Effects { get; init; } = new();

    internal override bool MayShowIn(Rect view)
    {
        if (Sprite is null || Color.A <= 0 || Fill <= 0) return false;

        var reach = Extent(Sprite) * Vector2.Max(Vector2.Abs(Sprite.Pivot), Vector2.Abs(Vector2.One - Sprite.Pivot));
        return view.Grown(reach.Length() / Screen.PixelsPerUnit).Contains(Position);
    }

    internal override void Draw(DrawList list)
    {
        var quad = SpriteQuad.At(Sprite!, Camera.WorldToScreen(Position), Extent(Sprite!), Owner.Right, Color);
        quad.Additive = Additive;
        quad = quad.Filled(Fill);

        if (HiddenByMasks) SpriteMask.DrawOutside(list, quad, Effects);
        else Effects.Draw(list, quad);
    }

    // In virtual pixels, and negative along a mirrored axis.
    Vector2 Extent(Sprite sprite) =>
        (Size * Screen.PixelsPerUnit ?? sprite.Size) * Owner.Scale * new Vector2(FlipX ? -1 : 1, 1);
}
