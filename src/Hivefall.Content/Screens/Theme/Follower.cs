namespace Hivefall.Content.Screens;

/// <summary>Shows a number that the rules hold: when its object is shown, and whenever the number changes.</summary>
sealed class Follower(Func<int> read, Action<int> show) : Component, ILateStep
{
    int? shown;

    public void OnLateFrame()
    {
        var now = read();
        if (now == shown) return;

        shown = now;
        show(now);
    }

    protected override void OnEnable() => shown = null;
}
