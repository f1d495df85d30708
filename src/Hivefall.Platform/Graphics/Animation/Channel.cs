namespace Hivefall.Platform.Graphics.Animation;

/// <summary>A number that states can drive. Whenever none does, it is back at <paramref name="Rest"/>.</summary>
/// <param name="Write">Called only when the number changes.</param>
public sealed record Channel(float Rest, Action<Animator, float> Write)
{
    public static readonly Channel Flash = Overlay(Color.White);

    public static readonly Channel Alpha = new(1, (animator, alpha) =>
        animator.Picture.Color = animator.Picture.Color.WithAlpha(alpha));

    // These set the target's local pose outright: give the animator a child of its own, which nothing else moves.
    public static readonly Channel Scale = new(1, (animator, scale) => animator.Target.LocalScale = new Vector2(scale));
    public static readonly Channel Rotation = new(0, (animator, degrees) => animator.Target.LocalRotation = degrees);

    /// <summary>
    /// From 0 to 1, covers the picture with a colour. A picture has one overlay, so keep these on one layer.
    /// </summary>
    public static Channel Overlay(Color color) => new(0, (animator, blend) =>
        (animator.Picture.Effects.OverlayColor, animator.Picture.Effects.OverlayBlend) = (color, blend));

    /// <summary>From 0 to 1, takes the picture's tint from white to a colour.</summary>
    public static Channel Tint(Color color) => new(0, (animator, blend) =>
        animator.Picture.Color = Color.Lerp(Color.White, color, blend).WithAlpha(animator.Picture.Color.A));
}
