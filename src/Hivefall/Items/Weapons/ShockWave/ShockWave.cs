namespace Hivefall.Items;

/// <summary>Sends out rings from where the character stands. Its range is a ring's final radius.</summary>
public sealed class ShockWave : VolleyWeapon<ShockWave>
{
    const float SecondsBetweenRings = 0.5f;

    public required ITemplate<ShockWaveBullet> shockWaveBullet { get; init; }

    public Pool<ShockWaveBullet> bulletStack => field ??= new(() => shockWaveBullet.Clone(), PoolOrder.Queue);

    /// <summary>Whether the next volley is due within so many seconds.</summary>
    public bool PredictedShotTime(float delay) => shotTime >= coolTime - delay && !shooting;

    /// <summary>Starts a volley, whatever the cool-down.</summary>
    public void Shot() => StartVolley();

    public ShockWaveBullet PullBullet() => bulletStack.Pull();

    public void PushBullet(ShockWaveBullet ring) => bulletStack.Push(ring);

    public override void InitProjectiles() => bulletStack.PushAll();

    protected override float Fire(int index, int count)
    {
        PullBullet().ActivateAt(PlayerCharacter.instance.Position).InitBullet(damage, range);
        return SecondsBetweenRings;
    }
}
