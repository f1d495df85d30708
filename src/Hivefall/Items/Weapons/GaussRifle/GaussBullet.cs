namespace Hivefall.Items;

/// <summary>Flies level, and strays further up or down the later it comes in its burst.</summary>
public sealed class GaussBullet : Bullet
{
    const float Speed = 20;
    const float Drift = 0.275f;

    /// <summary>The side that it flies to: 1 or -1.</summary>
    public int right { get; set => field = value >= 0 ? 1 : -1; } = 1;

    protected override Weapon weapon => GaussRifle.instance;

    public void InitBullet(int countNum, float damage, float range) =>
        Launch(damage, new Vector2(right * Speed, Dice.Rules.Float(-Drift, Drift) * countNum), seconds: range);

    protected override void removeBullet() => GaussRifle.instance.PushBullet(this);
}
