namespace Hivefall.Content.Screens;

/// <summary>Lets a part fade in and rise to its place each time it is shown.</summary>
sealed class Entrance(CanvasGroup group, float delay) : Component, ILateStep
{
    const float Seconds = 0.3f;
    const float Rise = 36;

    // A group at alpha 0 takes no clicks, and a quick player must not lose one.
    const float Faintest = 0.004f;

    float time;
    float restingY;
    float? shownY;

    public void OnLateFrame()
    {
        if (time >= Seconds) return;

        // Whenever it is not where this left it, the layout has given it a new place.
        if (Owner.LocalPosition.Y != shownY) restingY = Owner.LocalPosition.Y;

        time += Clock.UnscaledDelta;
        var share = Ease.OutCubic(Math.Clamp(time / Seconds, 0, 1));
        group.Alpha = MathF.Max(share, Faintest);
        shownY = restingY - Rise * (1 - share);
        Owner.LocalPosition = Owner.LocalPosition with { Y = shownY.Value };
    }

    protected override void OnEnable() => (time, group.Alpha) = (-delay, Faintest);
}
