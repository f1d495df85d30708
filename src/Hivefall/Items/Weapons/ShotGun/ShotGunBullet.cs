namespace Hivefall.Items;

/// <summary>One short-lived pellet of the fan.</summary>
public sealed class ShotGunBullet : Bullet
{
    const float Speed = 30;
    const float FlightSeconds = 0.2f;

    protected override Weapon weapon => ShotGun.instance;

    /// <param name="targetDir">Its length scales the speed.</param>
    public void InitBullet(float damage, Vector2 targetDir) => Launch(damage, targetDir * Speed, FlightSeconds);

    protected override void removeBullet() => ShotGun.instance.PushBullet(this);
}
