namespace Hivefall.Platform.Timing;

/// <summary>Tweens of an object's position and scale.</summary>
public static class PoseTweens
{
    public static Tween MoveTo(this SceneObject target, Vector2 position, float duration) =>
        Tween.To(target, () => target.Position, value => target.Position = value, position, duration);

    public static Tween MoveLocalTo(this SceneObject target, Vector2 position, float duration) =>
        Tween.To(target, () => target.LocalPosition, value => target.LocalPosition = value, position, duration);

    public static Tween ScaleTo(this SceneObject target, Vector2 scale, float duration) =>
        Tween.To(target, () => target.LocalScale, value => target.LocalScale = value, scale, duration);
}
