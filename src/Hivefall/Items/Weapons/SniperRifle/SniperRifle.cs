/*
 * Action reloads first, then shows the crosshair while the player aims and places it at the aim
 * point. The crosshair calls back into Shot once it has held one enemy for aimingTime seconds.
 * Shot restarts the reload and launches a pooled bullet. The crosshair and the bullets reach the
 * rifle through instance, so OnCreate must run before either is used.
 */
namespace Hivefall.Items;

/// <summary>Reloads, then shoots the enemy that the crosshair has held. Its duration is an aiming rate.</summary>
public sealed class SniperRifle : UniqueWeaponChild
{
    const float BulletSpeed = 50;

    bool readyToShot;

    public static SniperRifle instance { get; private set; } = null!;

    public required Crosshair crossHair { get; init; }
    public required ITemplate<SniperRifleBullet> sniperRifleBullet { get; init; }
    public required SceneObject shotEffectRot { get; init; }
    public required ParticleEmitter shotEffect { get; init; }
    public required SoundClip shotSound { get; init; }

    public Pool<SniperRifleBullet> bulletStack => field ??= new(() => sniperRifleBullet.Clone(), PoolOrder.Queue);

    /// <summary>The seconds for which one enemy must be held before the shot.</summary>
    public float aimingTime => 1 / duration;

    public override void Action()
    {
        var reloadTime = coolTime;
        // Once set, this stays true until Shot clears it, so resting the stick or a longer
        // cool-down does not undo a finished reload.
        if (shotTime >= reloadTime) readyToShot = true;
        else shotTime += Clock.Delta;
        UIManager.instance.MPBar(MathF.Min(shotTime / reloadTime, 1));

        var aim = aimVec;
        crossHair.Owner.IsActive = readyToShot && aim != Vector2.Zero;
        if (!crossHair.Owner.IsActive) return;

        crossHair.Position = PlayerCharacter.instance.Position + aim;
        crossHair.Action();
    }

    public void Shot(EnemyCharacter aimedEnemy)
    {
        (shotTime, readyToShot) = (0, false);
        // Without this the crosshair would keep its enemy and its full aiming time, and would fire
        // at once after the next reload.
        crossHair.Release();
        var way = (aimedEnemy.Position - Shots.Muzzle).Normalized();
        PullBullet().ActivateAt(Position).InitBullet(damage, BulletSpeed, way);
        shotEffectRot.Rotation = way.Angle();
        shotEffect.Play();
        weaponSound.PlayOnce(shotSound);
    }

    public SniperRifleBullet PullBullet() => bulletStack.Pull();

    public void PushBullet(SniperRifleBullet bullet) => bulletStack.Push(bullet);

    public override void InitProjectiles() => bulletStack.PushAll();

    protected override void OnCreate()
    {
        instance = this;
        bulletStack.Fill(2);
    }
}
