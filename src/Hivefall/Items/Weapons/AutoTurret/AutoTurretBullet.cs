/*
 * Flies straight at the speed its turret passes in, and returns to the weapon's pool when removed.
 */
namespace Hivefall.Items;

/// <summary>A turret's shot.</summary>
public sealed class AutoTurretBullet : Bullet
{
    /// <summary>
    /// At the turret's 20 units a second, a shot covers about 10 units.
    /// </summary>
    const float FlightSeconds = 0.5f;

    float speed;

    protected override Weapon weapon => AutoTurret.instance;
    protected override bool Staggers => false;

    public void InitBullet(float damage, float speed, Vector2 targetDir)
    {
        this.speed = speed;
        Launch(damage, targetDir * speed, FlightSeconds);
    }

    public float GetSpeed() => speed;

    protected override void removeBullet() => AutoTurret.instance.PushBullet(this);
}
