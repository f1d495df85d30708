/*
 * Holds one pooled bullet's flight and answers whether it has hit or flown far enough. It does not
 * act on either: ObjectManager moves it, asks both questions and takes it back.
 */
namespace Hivefall.Battle;

/// <summary>An enemy's straight shot.</summary>
public sealed class EnemyBullet : Component
{
    const float maxDistance = 30;
    const float RangeAtFullSize = 0.2f;

    float range;
    float currentDistance;

    public Vector2 velocity { get; private set; }

    /// <summary>The shooter, whose damage it deals.</summary>
    public EnemyCharacter ec { get; private set; } = null!;

    /// <summary>
    /// Resets the distance too, since a reused bullet would otherwise expire early. The hit range
    /// grows with the size: scale 1.5 gives 0.3.
    /// </summary>
    public void InitEnemyBullet(EnemyCharacter shooter, Vector2 velocity, float scale)
    {
        (ec, this.velocity, range, currentDistance) = (shooter, velocity, scale * RangeAtFullSize, 0);
        Owner.LocalScale = new Vector2(scale);
    }

    public void MoveStraight()
    {
        var step = velocity * Clock.Delta;
        Position += step;
        Owner.LocalRotation += step.Length();
        currentDistance += step.Length();
    }

    public bool MaxDistance() => currentDistance >= maxDistance;

    /// <summary>
    /// Measures to the nearest point of the collider, so a graze at its edge counts.
    /// </summary>
    public bool Touches(Collider target) => Vector2.Distance(Position, target.ClosestPoint(Position)) <= range;
}
