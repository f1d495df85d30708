namespace Hivefall.Platform.Scenes;

/// <summary>
/// A node of the scene tree. It is put together outside the scene, where nothing runs, and comes to life when it
/// enters through <see cref="Scene.Add"/>, a template or a parent that is already there.
/// </summary>
public sealed partial class SceneObject : ScenePart
{
    readonly List<Component> components = [];
    readonly List<SceneObject> children = [];

    public SceneObject(string name, params ReadOnlySpan<ScenePart> parts)
    {
        Name = name;
        With(parts);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>Changes whenever a child comes, goes, is reordered, or is switched on or off.</summary>
    public int ChildrenVersion { get; private set; }

    /// <summary>The object's place among its parent's children. Later ones are drawn in front.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;

            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.ChildrenVersion++;
        }
    }

    /// <summary>
    /// Adds parts: an object becomes a child, a loose component is attached, and a component that already has an
    /// object brings that object as a child.
    /// </summary>
    public SceneObject With(params ReadOnlySpan<ScenePart> parts)
    {
        foreach (var part in parts) part.Join(this);
        return this;
    }

    /// <summary>Adds one part and hands it back, for wiring.</summary>
    public T Add<T>(T part) where T : ScenePart
    {
        part.Join(this);
        return part;
    }

    /// <summary>The first component of a type on this object, if there is one.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>Every component of a type on this object and below it, switched on or not, in tree order.</summary>
    public IEnumerable<T> All<T>() => components.OfType<T>().Concat(children.SelectMany(child => child.All<T>()));

    /// <summary>The nearest running component on this object or above it; of two on one object, the later.</summary>
    internal T? Nearest<T>(Predicate<T>? accepts = null) where T : class
    {
        for (var i = components.Count - 1; i >= 0; i--)
            if (components[i] is { IsRunning: true } and T match && accepts?.Invoke(match) != false) return match;
        return Parent?.Nearest(accepts);
    }

    /// <summary>Makes this the last child of another object, or a root of the scene.</summary>
    /// <param name="keepWorldPose">Stay where it is on screen, instead of keeping its local values.</param>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (IsDestroyed) return;
        for (var above = parent; above is not null; above = above.Parent)
            if (above == this) throw new InvalidOperationException($"{Name} cannot be put under itself.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        var wasInScene = IsInScene;
        Detach();
        Parent = parent;
        if (parent is not null)
        {
            parent.children.Add(this);
            parent.ChildrenVersion++;
        }
        else if (wasInScene)
        {
            Scene.AddRoot(this);
        }

        MarkMoved();
        if (keepWorldPose) (Position, Rotation, Scale) = (position, rotation, scale);
        if (parent is { IsDestroyed: true }) Destroy();
        else Refresh();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal override void Join(SceneObject owner) => SetParent(owner);

    internal void Attach(Component component)
    {
        components.Add(component);
        if (!IsLive) return;

        component.Create();
        component.Refresh();
    }

    void Detach()
    {
        if (Parent is not null)
        {
            Parent.children.Remove(this);
            Parent.ChildrenVersion++;
            Parent = null;
        }
        else if (IsRoot)
        {
            Scene.RemoveRoot(this);
        }
    }
}
