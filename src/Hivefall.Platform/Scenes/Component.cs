namespace Hivefall.Platform.Scenes;

/// <summary>
/// One behaviour of a scene object. To run every frame or physics step it also implements
/// <see cref="IFrameStep"/>, <see cref="IPhysicsStep"/> or <see cref="ILateStep"/>.
/// An exception in any step or notice is logged, and the frame goes on.
/// </summary>
public abstract class Component : ScenePart
{
    SceneObject? owner;
    CancelSource? lifetime;
    bool created;
    bool started;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} has no object yet.");

    /// <summary>The component's own switch: off, it is not stepped, drawn or touched.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled on a live object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => owner is { IsDestroyed: true };

    /// <summary>The object's position in the world.</summary>
    public Vector2 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    /// <summary>Cancelled when the object is destroyed, for tasks that must not outlive it.</summary>
    public CancelToken Lifetime => IsDestroyed ? CancelToken.Cancelled : lifetime ??= new CancelSource();

    /// <summary>Counts the times it began running, so that a step list can tell which entry is current.</summary>
    internal int Run { get; private set; }

    /// <summary>
    /// Runs a timed sequence: its first step at once, the next after each wait that it yields. It stops for good when
    /// the object is deactivated, and does not start on an inactive one.
    /// </summary>
    public void StartSequence(IEnumerable<Wait> steps)
    {
        if (Owner.IsLive) new Sequence(steps.GetEnumerator(), Owner.Sequences ??= new CancelSource()).Advance();
    }

    /// <summary>The creation step: once, when the object first becomes live.</summary>
    protected virtual void OnCreate() { }

    /// <summary>The start step: once, after the scene's creation steps and before its own first step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component whose creation step has run.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationQuit() { }

    internal override void Join(SceneObject parent)
    {
        if (owner is not null)
        {
            owner.SetParent(parent);
            return;
        }

        owner = parent;
        parent.Attach(this);
    }

    internal void Create()
    {
        if (created || !Owner.IsLive) return;

        created = true;
        Log.Guard(this, static self => self.OnCreate());
    }

    internal void Refresh()
    {
        var running = created && Enabled && Owner.IsLive;
        if (running == IsRunning) return;

        IsRunning = running;
        Run++;
        if (running)
        {
            Steps.Enlist(this, needsStart: !started);
            Log.Guard(this, static self => self.OnEnable());
        }
        else
        {
            Log.Guard(this, static self => self.OnDisable());
        }
    }

    internal void Start()
    {
        if (started) return;

        started = true;
        OnStart();
    }

    internal void Destroy()
    {
        lifetime?.Cancel();
        if (!created) return;

        // A notice may destroy a parent, which then comes by here again.
        created = false;
        Log.Guard(this, static self => self.OnDestroy());
    }

    internal void NotifyPause(bool paused) => OnApplicationPause(paused);

    internal void NotifyQuit() => OnApplicationQuit();
}
