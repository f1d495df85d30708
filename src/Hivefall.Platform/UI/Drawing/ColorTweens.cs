/*
 * Builds tweens that work on live properties through a getter and a setter, and hands each the
 * owner of what it changes.
 */
namespace Hivefall.Platform.UI;

/// <summary>Tweens of what is shown under a canvas.</summary>
public static class ColorTweens
{
    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tween.To(group.Owner, () => group.Alpha, value => group.Alpha = value, alpha, duration);

    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tween.To(graphic.Owner, () => graphic.Alpha, value => graphic.Alpha = value, alpha, duration);

    /// <summary>
    /// Writes the whole colour, opacity included, so a FadeTo running on the same graphic would
    /// compete with it.
    /// </summary>
    public static Tween TintTo(this Graphic graphic, Color color, float duration) =>
        Tween.To(graphic.Owner, () => graphic.Color, value => graphic.Color = value, color, duration, Color.Lerp);
}
