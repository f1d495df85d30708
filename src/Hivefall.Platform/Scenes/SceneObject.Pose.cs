namespace Hivefall.Platform.Scenes;

// Position, rotation and scale: world units in the world, virtual pixels under a canvas.
public sealed partial class SceneObject
{
    Vector2 worldPosition;
    Vector2 worldScale;
    float worldRotation;
    bool poseIsStale = true;

    /// <summary>The object or a parent has moved, turned or scaled. Raised once until the pose is read again.</summary>
    internal event Action? Moved;

    public Vector2 LocalPosition
    {
        get;
        set => SetLocal(ref field, value);
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get;
        set => SetLocal(ref field, value);
    }

    public Vector2 LocalScale
    {
        get;
        set => SetLocal(ref field, value);
    } = Vector2.One;

    public Vector2 Position
    {
        get => Posed().worldPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => Posed().worldRotation;
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    public Vector2 Scale
    {
        get => Posed().worldScale;
        set => LocalScale = Parent?.Unscale(value) ?? value;
    }

    public Vector2 Right => Vector2.UnitX.Rotated(Rotation);
    public Vector2 Up => Vector2.UnitY.Rotated(Rotation);

    // Under a mirrored parent a turn goes the other way.
    float Handedness => Scale.X * Scale.Y < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 localPoint) => Position + (localPoint * worldScale).Rotated(worldRotation);

    public Vector2 ToLocal(Vector2 worldPoint) => Unscale((worldPoint - Position).Rotated(-worldRotation));

    // An axis scaled to nothing cannot be undone, so it passes through.
    Vector2 Unscale(Vector2 value) =>
        new(Scale.X == 0 ? value.X : value.X / Scale.X, Scale.Y == 0 ? value.Y : value.Y / Scale.Y);

    void SetLocal<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (current.Equals(value)) return;

        current = value;
        MarkMoved();
    }

    void MarkMoved()
    {
        if (poseIsStale) return;

        poseIsStale = true;
        Moved?.Invoke();
        foreach (var child in children) child.MarkMoved();
    }

    SceneObject Posed()
    {
        if (!poseIsStale) return this;

        poseIsStale = false;
        if (Parent is null)
        {
            (worldPosition, worldRotation, worldScale) = (LocalPosition, LocalRotation, LocalScale);
        }
        else
        {
            worldPosition = Parent.ToWorld(LocalPosition);
            worldRotation = Parent.worldRotation + LocalRotation * Parent.Handedness;
            worldScale = Parent.worldScale * LocalScale;
        }

        return this;
    }
}
