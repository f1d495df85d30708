namespace Hivefall.Battle;

/// <summary>What the camera shows of the world. It keeps the player at its centre.</summary>
public static class View
{
    /// <summary>Half the view's width and height, in world units.</summary>
    public static readonly Vector2 HalfExtent = Screen.Center / Screen.PixelsPerUnit;

    /// <summary>The view around the player, grown on every side by a margin.</summary>
    public static Rect AroundPlayer(float margin = 0) =>
        Rect.Around(PlayerCharacter.instance.Position, 2 * HalfExtent).Grown(margin);
}
