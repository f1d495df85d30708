namespace Hivefall.Platform.Scenes;

// Switching on and off, and destruction.
public sealed partial class SceneObject
{
    // A notice may switch other objects on or off, so each change works on its own stretch at the end of this list.
    static readonly List<Component> Affected = [];

    /// <summary>The object's own switch. It runs only while its parents are switched on too.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            if (Parent is not null) Parent.ChildrenVersion++;
            Refresh();
        }
    } = true;

    /// <summary>In the scene, and switched on along with all its parents.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsRoot { get; set; }
    internal bool IsKept { get; set; }

    /// <summary>Ends the object's timed sequences each time it stops being live.</summary>
    internal CancelSource? Sequences { get; set; }

    /// <summary>The factory that made this object, if a template did.</summary>
    internal Func<Component>? Origin { get; set; }

    bool IsInScene => Parent?.IsInScene ?? IsRoot;

    /// <summary>Removes the object and all below it at once. Its values can still be read afterwards.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;

        MarkDestroyed();
        Refresh();
        foreach (var component in All<Component>().ToList()) component.Destroy();
        Detach();
    }

    /// <summary>Brings several objects to life together: every creation step runs before anything is enabled.</summary>
    internal static void Refresh(params ReadOnlySpan<SceneObject> objects)
    {
        var first = Affected.Count;
        foreach (var each in objects) each.UpdateLive();

        var end = Affected.Count;
        for (var i = first; i < end; i++) Affected[i].Create();
        for (var i = first; i < end; i++) Affected[i].Refresh();
        Affected.RemoveRange(first, end - first);
    }

    void Refresh() => Refresh(this);

    void UpdateLive()
    {
        var live = IsActive && !IsDestroyed && (Parent?.IsLive ?? IsRoot);
        if (live == IsLive) return;

        IsLive = live;
        if (!live) Sequences?.Cancel();
        Affected.AddRange(components);
        foreach (var child in children) child.UpdateLive();
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children) child.MarkDestroyed();
    }
}
