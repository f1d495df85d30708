namespace Hivefall.Items;

/// <summary>Locks on to the nearest enemy inside it, and has the rifle shoot once the lock has held.</summary>
public sealed class Crosshair : Component
{
    const float WidestArms = 0.3f;
    const float SpinDegrees = 50;

    float aimingTime;

    public required float radius { get; init; }
    public required SceneObject rangeCircle { get; init; }

    /// <summary>The lock marker, of which the four arms are children.</summary>
    public required SceneObject crosshairObj { get; init; }

    public required SceneObject left { get; init; }
    public required SceneObject right { get; init; }
    public required SceneObject up { get; init; }
    public required SceneObject down { get; init; }

    public EnemyCharacter? aimedEnemy { get; private set; }

    static SniperRifle sr => SniperRifle.instance;

    public void Action()
    {
        // Asked afresh each frame: a list of contacts would outlast an enemy that left while the crosshair was hidden.
        var nearest = EnemySearch.Nearest(Position, radius);
        crosshairObj.IsActive = nearest is not null && nearest == aimedEnemy;
        if (crosshairObj.IsActive) Steady(nearest!);
        else (aimedEnemy, aimingTime) = (nearest, 0);
        rangeCircle.Rotation = (rangeCircle.Rotation + SpinDegrees * Clock.Delta) % 360;
    }

    /// <summary>Drops the lock, so that the next one starts afresh.</summary>
    public void Release() => aimedEnemy = null;

    void Steady(EnemyCharacter enemy)
    {
        var needed = sr.aimingTime;
        var gap = WidestArms * MathF.Max(0, 1 - aimingTime / needed);
        crosshairObj.Position = enemy.hitPos;
        (left.LocalPosition, right.LocalPosition) = (new Vector2(-gap, 0), new Vector2(gap, 0));
        (down.LocalPosition, up.LocalPosition) = (new Vector2(0, -gap), new Vector2(0, gap));
        if (aimingTime >= needed) sr.Shot(enemy);
        aimingTime += Clock.Delta;
    }
}
