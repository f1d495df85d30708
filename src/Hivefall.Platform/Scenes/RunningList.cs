namespace Hivefall.Platform.Scenes;

/// <summary>
/// Components in the order in which they began running. One that stops drops out by itself, so components can come
/// and go at no cost in the middle of a pass.
/// </summary>
sealed class RunningList<T> where T : class
{
    readonly List<(Component Component, T Item, int Run)> entries = [];

    /// <summary>Lists a running component until it stops, if it is of this list's kind.</summary>
    public void Add(Component component)
    {
        if (component is not T item) return;

        // A list that nobody walks, such as the sprites of a game without a window, must not grow for ever.
        if (entries.Count == entries.Capacity && !IsInPass) DropStopped();
        entries.Add((component, item, component.Run));
    }

    bool IsInPass { get; set; }

    /// <summary>Steps those that were running when the pass began and still are; a failure is logged.</summary>
    public void ForEach(Action<T> step)
    {
        var anyStopped = false;
        IsInPass = true;
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            var (component, item, run) = entries[i];
            if (component.Run == run) Log.Guard(item, step);
            else anyStopped = true;
        }

        IsInPass = false;
        if (anyStopped) DropStopped();
    }

    public void Clear() => entries.Clear();

    void DropStopped() => entries.RemoveAll(static entry => entry.Component.Run != entry.Run);
}
