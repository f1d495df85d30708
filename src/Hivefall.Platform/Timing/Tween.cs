using System.Runtime.CompilerServices;

namespace Hivefall.Platform.Timing;

/// <summary>
/// Changes a value over time. Tweens run in the order in which they were made, take their start value at their first
/// update, and can be awaited. One whose target is destroyed ends quietly, and so does the task that awaits it.
/// </summary>
public sealed class Tween : INotifyCompletion
{
    static readonly List<Tween> Running = [];

    readonly SceneObject target;
    readonly float duration;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? continuations;
    Easing easing = Ease.OutQuad;
    float elapsed;
    float loops = 1;
    bool yoyo;
    bool unscaled;

    Tween(SceneObject target, float duration, Func<Action<float>> begin)
    {
        (this.target, this.duration, this.begin) = (target, duration, begin);
        Running.Add(this);
    }

    /// <summary>It has run to its end, or was killed.</summary>
    public bool IsCompleted { get; private set; }

    public static Tween To(SceneObject target, Func<float> get, Action<float> set, float end, float duration) =>
        To(target, get, set, end, duration, float.Lerp);

    public static Tween To(SceneObject target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        To(target, get, set, end, duration, Vector2.Lerp);

    static Tween To<T>(
        SceneObject target, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend) =>
        new(target, duration, () =>
        {
            var start = get();
            return share => set(blend(start, end, share));
        });

    /// <summary>Stops every tween of an object where it is.</summary>
    public static void KillAll(SceneObject target)
    {
        foreach (var tween in Running.FindAll(tween => tween.target == target)) tween.Kill();
    }

    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Easing curve)
    {
        easing = curve;
        return this;
    }

    /// <summary>Runs in real time, so also while the game is paused.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Plays several times, or for ever without a count; with yoyo every other play runs backwards.</summary>
    public Tween Looped(int? count = null, bool yoyo = false)
    {
        (loops, this.yoyo) = (count ?? float.PositiveInfinity, yoyo);
        return this;
    }

    /// <summary>Stops where it is. A task that awaits it goes on.</summary>
    public void Kill()
    {
        if (IsCompleted) return;

        IsCompleted = true;
        if (!target.IsDestroyed) continuations?.Invoke();
    }

    public Tween GetAwaiter() => this;

    public void OnCompleted(Action continuation) => continuations += continuation;

    public void GetResult() { }

    internal static void RunAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++) Running[i].Update();
        Running.RemoveAll(static tween => tween.IsCompleted || tween.target.IsDestroyed);
    }

    internal static void Reset() => Running.Clear();

    void Update()
    {
        if (IsCompleted || target.IsDestroyed) return;

        try
        {
            if (!Advance()) return;
        }
        catch (Exception error)
        {
            Log.Error(error);
        }

        Kill();
    }

    bool Advance()
    {
        elapsed += unscaled ? Clock.UnscaledDelta : Clock.Delta;
        if (elapsed < 0) return false;

        var plays = duration > 0 ? MathF.Min(elapsed / duration, loops) : loops;
        var finished = plays >= loops;
        var play = finished ? loops - 1 : MathF.Floor(plays);
        var share = finished ? 1 : plays - play;

        apply ??= begin();
        apply(easing(yoyo && play % 2 == 1 ? 1 - share : share));
        return finished;
    }
}
