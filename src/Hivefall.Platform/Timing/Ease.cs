namespace Hivefall.Platform.Timing;

/// <summary>Shapes a tween: takes the share of its time gone by and gives the share of its way.</summary>
public delegate float Easing(float t);

/// <summary>The usual easing curves.</summary>
public static class Ease
{
    const float Overshoot = 1.70158f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing OutQuad = Mirror(InQuad);
    public static readonly Easing InCubic = t => t * t * t;
    public static readonly Easing OutCubic = Mirror(InCubic);
    public static readonly Easing InBack = t => t * t * ((Overshoot + 1) * t - Overshoot);
    public static readonly Easing OutBack = Mirror(InBack);

    static Easing Mirror(Easing easeIn) => t => 1 - easeIn(1 - t);
}
