namespace Hivefall.Content.Watchers;

/// <summary>Follows a condition with a look that glides between off, 0, and on, 1.</summary>
sealed class Lamp(Func<bool> isOn, Action<float> show) : Component, ILateStep
{
    const float Seconds = 0.1f;

    float? level;

    public void OnLateFrame()
    {
        var target = isOn() ? 1 : 0;
        if (level == target) return;

        var step = Clock.UnscaledDelta / Seconds;
        level = level is { } now ? Math.Clamp(target, now - step, now + step) : target;
        show(level.Value);
    }

    protected override void OnEnable() => level = null;
}
