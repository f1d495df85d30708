namespace Hivefall.Enemies;

/// <summary>The ellipse that fits the view around the player, by which some kinds keep their distance.</summary>
static class ViewEllipse
{
    /// <param name="margin">Added to both half-axes.</param>
    public static bool Contains(Vector2 offsetFromPlayer, float margin) => Reach(offsetFromPlayer, margin) < 1;

    public static bool Excludes(Vector2 offsetFromPlayer, float margin) => Reach(offsetFromPlayer, margin) > 1;

    static float Reach(Vector2 offset, float margin) =>
        (offset / (View.HalfExtent + new Vector2(margin))).LengthSquared();
}
