namespace Hivefall.Platform.Physics;

/// <summary>
/// Moves its object by a velocity, and carries the colliders on and below it. Between physics steps the object stands
/// part of the way along the last step, so whatever follows or draws it moves smoothly. Collisions never turn it.
/// </summary>
public sealed class Body : Component
{
    const float Gravity = -9.81f;

    // A position set further away than this is a teleport; a nearer one shifts the step that is being shown.
    const float LongestNudge = 0.5f;

    Vector2 stepStart;
    Vector2 stepEnd;
    Vector2 shown;
    Vector2 pendingForce;

    /// <summary>Units a second. Cleared when the object is deactivated.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, counter-clockwise. Cleared when the object is deactivated.</summary>
    public float Spin { get; set; }

    /// <summary>Decides who gives way when solid bodies meet.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>How quickly the velocity dies away: at 1 it falls to about a third in a second.</summary>
    public float Drag { get; set; }

    /// <summary>At 0 the body does not fall; at 1 it gains 9.81 units a second each second.</summary>
    public float GravityScale { get; set; }

    /// <summary>A kinematic body stays where the game puts it, whatever its velocity, and cannot be pushed.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>While this is off, the body's colliders count as switched off.</summary>
    public bool DetectsCollisions { get; set; } = true;

    internal bool IsMoving => IsRunning && !IsKinematic;

    /// <summary>How far the last physics step took it.</summary>
    internal Vector2 Travel => IsMoving ? stepEnd - stepStart : Vector2.Zero;

    internal Hull Hull => field ??= new Hull(Owner, this);

    /// <summary>Pushes for the length of the next physics step.</summary>
    public void AddForce(Vector2 force) => pendingForce += force;

    protected override void OnEnable()
    {
        stepStart = stepEnd = shown = Position;
        Simulation.Add(this);
    }

    protected override void OnDisable() => (Velocity, Spin, pendingForce) = (Vector2.Zero, 0, Vector2.Zero);

    /// <summary>Puts the object where the last physics step really left it.</summary>
    internal void Restore() => Show(1);

    /// <summary>Plans the step as if nothing were in the way.</summary>
    internal void BeginStep()
    {
        FollowObject();
        stepStart = stepEnd;
        if (!IsKinematic)
        {
            var acceleration = new Vector2(0, Gravity * GravityScale);
            if (Mass > 0) acceleration += pendingForce / Mass;
            Velocity = (Velocity + acceleration * Clock.PhysicsDelta) / (1 + Drag * Clock.PhysicsDelta);
            if (!Velocity.IsFinite()) Velocity = Refuse("velocity", instead: Vector2.Zero);
            stepEnd += Velocity * Clock.PhysicsDelta;
        }

        pendingForce = Vector2.Zero;
    }

    /// <summary>Replaces the plan with what the solid things around it allowed.</summary>
    internal void Deflect(Vector2 position, Vector2 velocity) => (stepEnd, Velocity) = (position, velocity);

    internal void Interpolate()
    {
        Show(Clock.PhysicsBlend);
        if (Spin != 0 && !IsKinematic) Owner.LocalRotation = (Owner.LocalRotation + Spin * Clock.Delta) % 360;
    }

    void Show(float share)
    {
        FollowObject();
        var position = stepEnd - (stepEnd - stepStart) * (1 - share);
        if (position == shown) return;

        Position = position;
        shown = Position;
    }

    // Takes over whatever the game has done to the object's position since it was last shown.
    void FollowObject()
    {
        var position = Position;
        if (position == shown) return;

        if (!position.IsFinite())
            Position = position = Refuse("position", instead: shown.IsFinite() ? shown : Vector2.Zero);

        var shift = position - shown;
        var isNudge = !IsKinematic && shift.LengthSquared() <= LongestNudge * LongestNudge;
        (stepStart, stepEnd) = isNudge
            ? (position + (stepStart - shown), position + (stepEnd - shown))
            : (position, position);
        shown = position;
    }

    // The solver would pass such a value on to every body that this one touches, and so through a whole crowd.
    Vector2 Refuse(string what, Vector2 instead)
    {
        Log.Error($"{Owner} was given a {what} that is not finite.");
        return instead;
    }
}
