namespace Hivefall.Platform.Physics;

/// <summary>
/// An area that follows its object's position, rotation and scale. It belongs to the nearest <see cref="Body"/> on or
/// above its object, and works without one too. Two colliders meet only if each <see cref="Meets"/> the other's layer.
/// </summary>
public abstract class Collider : Component
{
    public const int AllLayers = ~0;

    readonly Sensor sensor;
    bool shapeIsStale = true;

    private protected Collider()
    {
        sensor = new Sensor(this);
        GridEntry = new ColliderGrid.Entry(this);
    }

    /// <summary>A trigger reports what it touches and stops nothing; any other collider is solid.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The layer that it is on, as one bit.</summary>
    public int Layer { get; init; } = 1;

    /// <summary>The layers that it can touch, as a mask.</summary>
    public int Meets { get; init; } = AllLayers;

    internal Body? Body { get; private set; }
    internal Hull? Hull { get; private set; }
    internal ColliderGrid.Entry GridEntry { get; }

    /// <summary>The last scan that found it already touching the scanning sensor.</summary>
    internal long KnownInScan { get; set; }

    internal bool IsOn => IsRunning && Body is not { DetectsCollisions: false };
    internal Vector2 Travel => Body?.Travel ?? Vector2.Zero;

    internal Shape Shape
    {
        get
        {
            // A collider that has never run does not hear that its object has moved.
            if (shapeIsStale || !IsRunning) field = ShapeAround(Position, Vector2.Abs(Owner.Scale));
            shapeIsStale = false;
            return field;
        }
    }

    /// <summary>Its nearest point, or the given one if that lies inside. Works while it is off too.</summary>
    public Vector2 ClosestPoint(Vector2 point) => Shape.ClosestPoint(point);

    internal bool CanTouch(Collider other) =>
        (Meets & other.Layer) != 0 && (other.Meets & Layer) != 0
        && other != this && (Body is null || Body != other.Body);

    protected override void OnCreate() => Owner.Moved += MarkChanged;

    protected override void OnEnable()
    {
        Body = null;
        for (var above = Owner; above is not null && Body is null; above = above.Parent) Body = above.Get<Body>();

        MarkChanged();
        sensor.Begin();
        if (IsTrigger) return;

        Hull = Body?.Hull ?? (Hull is { Body: null } ? Hull : new Hull(Owner, body: null));
        Hull.Add(this);
    }

    protected override void OnDisable() => ColliderGrid.Update(GridEntry);

    private protected abstract Shape ShapeAround(Vector2 center, Vector2 scale);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        MarkChanged();
    }

    void MarkChanged()
    {
        shapeIsStale = true;
        if (IsRunning) ColliderGrid.Update(GridEntry);
    }
}
