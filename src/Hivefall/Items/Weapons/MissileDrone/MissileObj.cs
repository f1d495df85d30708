namespace Hivefall.Items;

/// <summary>A missile's body: it coasts out sideways while it swings round, then dives at its target.</summary>
public sealed class MissileObj : Component
{
    const float LaunchSeconds = 0.5f;
    const float ArrivalDistance = 0.5f;

    Vector2 target;
    Vector2 launchDir;
    float time;
    bool homing;

    public required float launchSpeed { get; init; }

    /// <summary>How quickly the dive gathers speed.</summary>
    public required float followSpeed { get; init; }

    public void InitMissileObj(Vector2 targetPos) =>
        (target, launchDir, time, homing) = (targetPos, Owner.Right, 0, false);

    /// <summary>Flies for one frame, and tells whether it has arrived.</summary>
    public bool MissileLaunch()
    {
        if (!homing)
        {
            Coast();
            return false;
        }

        Position += (target - Position) * time * followSpeed * Clock.Delta;
        time += Clock.Delta;
        return Vector2.Distance(Position, target) < ArrivalDistance;
    }

    void Coast()
    {
        if (Clock.Delta == 0) return;

        var share = time / LaunchSeconds;
        Position += launchDir * launchSpeed * (1 - share) * Clock.Delta;
        Owner.Rotation += Owner.Right.AngleTo(target - Position) * share;
        (homing, time) = share >= 1 ? (true, 0) : (false, time + Clock.Delta);
    }
}
