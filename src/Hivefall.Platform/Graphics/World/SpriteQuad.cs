namespace Hivefall.Platform.Graphics.World;

/// <summary>Lays a sprite on the screen by its pivot.</summary>
static class SpriteQuad
{
    /// <param name="right">Where the sprite's x axis points, at length 1.</param>
    public static Quad At(Sprite sprite, Vector2 pivot, Vector2 extent, Vector2 right, Color color)
    {
        var across = right * extent.X;
        var up = right.Perpendicular() * extent.Y;
        return new Quad(sprite, pivot - across * sprite.Pivot.X - up * sprite.Pivot.Y, across, up, color);
    }
}
