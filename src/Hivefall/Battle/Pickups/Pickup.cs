namespace Hivefall.Battle;

/// <summary>Lies until the pickup radius catches it, then backs off and swoops in on the player.</summary>
public abstract class Pickup : Component
{
    const float accel = 10;
    const float StartSpeed = -5;

    bool earned;
    float speed;

    protected virtual bool CanFly => true;

    public bool GetEarned() => earned;

    public void SetEarned() => earned = true;

    /// <summary>Takes one frame's step, and tells whether it has reached the player.</summary>
    internal bool Approach(Vector2 player, float radius)
    {
        var way = player - Position;
        if (!earned || !CanFly)
        {
            if (way.Length() <= radius) SetEarned();
            return false;
        }

        var step = speed * Clock.Delta;
        speed += accel * Clock.Delta;
        if (way.Length() < step) return true;

        Position += way.Normalized() * step;
        return false;
    }

    /// <summary>Gives the player what it is worth.</summary>
    internal abstract void Collect();

    protected void Lie() => (earned, speed) = (false, StartSpeed);
}
