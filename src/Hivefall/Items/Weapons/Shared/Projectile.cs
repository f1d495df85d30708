namespace Hivefall.Items;

/// <summary>A pooled shot. It flies, lingers while its trail and effects fade, and goes back to its pool.</summary>
public abstract class Projectile : Component, IFrameStep
{
    float lingerLeft;

    /// <summary>In flight.</summary>
    public bool isActive { get; private set; }

    protected float damage { get; private set; }

    /// <summary>The flight's clock, which starts at 0.</summary>
    protected float time { get; set; }

    protected abstract Weapon weapon { get; }

    public void OnFrame()
    {
        if (isActive) Fly();
        else if ((lingerLeft -= Clock.Delta) <= 0) removeBullet();
    }

    protected void Launch(float hitDamage) => (isActive, damage, time) = (true, hitDamage, 0);

    /// <summary>One frame of the flight.</summary>
    protected abstract void Fly();

    /// <summary>Ends the flight, and returns to the pool so many seconds later.</summary>
    protected void WaitTrail(float seconds) => (isActive, lingerLeft) = (false, seconds);

    /// <summary>Goes back to the weapon's pool.</summary>
    protected abstract void removeBullet();
}
