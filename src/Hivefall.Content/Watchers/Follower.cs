namespace Hivefall.Content.Watchers;

/// <summary>Shows a value that the rules hold: when its object is shown, and whenever the value changes.</summary>
static class Follower
{
    public static Component Of<T>(Func<T> read, Action<T> show) => new Following<T>(read, show);

    sealed class Following<T>(Func<T> read, Action<T> show) : Component, ILateStep
    {
        bool hasShown;
        T? shown;

        public void OnLateFrame()
        {
            var now = read();
            if (hasShown && EqualityComparer<T>.Default.Equals(now, shown)) return;

            (hasShown, shown) = (true, now);
            show(now);
        }

        protected override void OnEnable() => hasShown = false;
    }
}
