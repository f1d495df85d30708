namespace Hivefall.Platform.Timing;

/// <summary>Tweens of an object's position and scale.</summary>
public static class PoseTweens
{
    public static Tween MoveTo(this SceneObject target, Vector2 position, float duration) =>
        Tween.To(target, () => target.Position, value => target.Position = value, position, duration);

    /// <summary>Leaves x to whatever else moves it, such as a row's layout.</summary>
    public static Tween MoveLocalYTo(this SceneObject target, float y, float duration) => Tween.To(
        target, () => target.LocalPosition.Y, value => target.LocalPosition = target.LocalPosition with { Y = value },
        y, duration);

    public static Tween ScaleTo(this SceneObject target, Vector2 scale, float duration) =>
        Tween.To(target, () => target.LocalScale, value => target.LocalScale = value, scale, duration);
}
