namespace Hivefall.Items;

/// <summary>Fires a one-second burst to the side the character faces. Its range is a bullet's flight time.</summary>
public sealed class GaussRifle : VolleyWeapon<GaussRifle>
{
    public required ITemplate<GaussBullet> bulletClone { get; init; }
    public required ParticleEmitter muzzleFlashL { get; init; }
    public required ParticleEmitter muzzleFlashR { get; init; }

    public Pool<GaussBullet> bulletStack => field ??= new(() => bulletClone.Clone(), PoolOrder.Queue);

    /// <summary>Bullets in a burst.</summary>
    public float repeat => amount;

    /// <summary>Starts a burst, whatever the cool-down.</summary>
    public void Shot() => StartVolley();

    public GaussBullet PullBullet() => bulletStack.Pull();

    public void PushBullet(GaussBullet bullet) => bulletStack.Push(bullet);

    public override void InitProjectiles() => bulletStack.PushAll();

    protected override void OnCreate()
    {
        base.OnCreate();
        bulletStack.Fill(2);
    }

    protected override float Fire(int index, int count)
    {
        var bullet = PullBullet().ActivateAt(Shots.Muzzle);
        bullet.right = Shots.Facing;
        bullet.InitBullet(index, damage, range);
        (bullet.right < 0 ? muzzleFlashL : muzzleFlashR).Play();
        return 1f / count;
    }
}
