namespace Hivefall.Platform.Scenes;

/// <summary>The objects that are in play, and the loading of one scene in place of another.</summary>
public static class Scene
{
    static readonly List<SceneObject> RootList = [];
    static readonly Dictionary<int, Func<IEnumerable<SceneObject>>> Builders = [];
    static SceneLoad? loading;

    /// <summary>The index of the loaded scene, or -1 before the first.</summary>
    public static int Index { get; private set; } = -1;

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Another scene has been asked for, and this one is on its way out.</summary>
    internal static bool IsLeaving => loading is not null;

    /// <summary>Files the factory of a scene's root objects. Their creation steps run in the order given.</summary>
    public static void Register(int index, Func<IEnumerable<SceneObject>> build) => Builders[index] = build;

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void Load(int index) => loading = new SceneLoad(index, Builders[index], spreadOverFrames: false);

    /// <summary>Replaces the scene over the next few frames, so that its progress can be shown.</summary>
    public static SceneLoad LoadAsync(int index) =>
        loading = new SceneLoad(index, Builders[index], spreadOverFrames: true);

    /// <summary>Puts an object into the scene as a root.</summary>
    public static SceneObject Add(SceneObject root)
    {
        if (root.IsDestroyed) throw new InvalidOperationException($"{root} is destroyed.");
        if (root.Parent is not null || root.IsRoot) throw new InvalidOperationException($"{root} is already placed.");

        AddRoot(root);
        SceneObject.Refresh(root);
        return root;
    }

    /// <summary>Makes an object a root that outlives scene loads.</summary>
    public static void Keep(SceneObject kept)
    {
        if (kept.Parent is not null) kept.SetParent(null, keepWorldPose: true);
        kept.IsKept = true;
    }

    /// <summary>Lets a kept object go with the next scene load.</summary>
    public static void Release(SceneObject kept) => kept.IsKept = false;

    /// <summary>Every component of a type in the scene, switched on or not. Too slow for a frame step.</summary>
    public static IEnumerable<T> All<T>() => RootList.SelectMany(root => root.All<T>());

    internal static void AddRoot(SceneObject root)
    {
        root.IsRoot = true;
        RootList.Add(root);
    }

    internal static void RemoveRoot(SceneObject root)
    {
        root.IsRoot = root.IsKept = false;
        RootList.RemoveAt(RootList.LastIndexOf(root));
    }

    internal static void ContinueLoading()
    {
        if (loading is not { } load || Advance(load) is not { } roots) return;

        loading = null;
        DestroyRoots(root => !root.IsKept);
        Index = load.Index;
        Camera.Position = Vector2.Zero;
        foreach (var root in roots) AddRoot(root);
        SceneObject.Refresh(roots);
        Steps.RunStarts();
        load.Finish();
    }

    internal static void Notify(Action<Component> notice)
    {
        foreach (var component in All<Component>().ToList())
            if (component.IsRunning) Log.Guard(component, notice);
    }

    internal static void Reset()
    {
        DestroyRoots(_ => true);
        Steps.Reset();
        Builders.Clear();
        loading = null;
        Index = -1;
    }

    // A scene that cannot be built is given up, or it would be tried again in every frame.
    static SceneObject[]? Advance(SceneLoad load)
    {
        try
        {
            return load.Advance();
        }
        catch (Exception error)
        {
            Log.Error(error);
            loading = null;
            return null;
        }
    }

    // Newest first: what a manager spawned goes before the manager does.
    static void DestroyRoots(Predicate<SceneObject> goes)
    {
        while (RootList.FindLast(goes) is { } root) root.Destroy();
    }
}
