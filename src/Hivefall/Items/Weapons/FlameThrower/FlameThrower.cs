namespace Hivefall.Items;

/// <summary>
/// Sprays puffs of flame along the aim while its battery lasts. Its duration is the seconds of flame in a full
/// battery, its cool-down the seconds to refill an empty one, and its range scales the flame's length.
/// </summary>
public sealed class FlameThrower : UniqueWeaponChild
{
    public const float flameSpeed = 10;
    public const float flameLifeTime = 0.5f;

    /// <summary>How far to either side of the aim a puff may stray.</summary>
    public const float ScatterDegrees = 5;

    /// <summary>How long each puff drains the battery.</summary>
    const float flameCoolTime = 0.05f;

    float prevRange;
    float flamingTime;
    bool flaming;

    public static FlameThrower instance { get; private set; } = null!;

    public required ITemplate<FlameObj> flameObj { get; init; }

    /// <summary>The flame that is seen. It sits at the nozzle, from which the puffs leave too.</summary>
    public required ParticleEmitter flameEffect { get; init; }

    public required SoundClip flameSound { get; init; }

    public Pool<FlameObj> flameObjStack => field ??= new(() => flameObj.Clone());

    /// <summary>From 0 to 1.</summary>
    public float battery { get; private set; }

    public override void Action()
    {
        CheckRange();
        var aim = aimVec;
        if (aim != Vector2.Zero) Owner.Rotation = aim.Angle();

        if (flaming && flamingTime > 0) Drain();
        else if (flaming) flaming = false;
        else if (aim != Vector2.Zero && battery > flameCoolTime / duration) Puff(aim);
        else Recharge();
    }

    public FlameObj PullFlameObj() => flameObjStack.Pull();

    public void PushFlameObj(FlameObj fo) => flameObjStack.Push(fo);

    public override void InitProjectiles()
    {
        flameEffect.Clear();
        flameEffect.Stop();
        flameObjStack.PushAll();
    }

    protected override void OnCreate() => instance = this;

    void CheckRange()
    {
        var length = range;
        if (length != prevRange) flameEffect.Owner.LocalScale = new Vector2(length, 1);
        prevRange = length;
    }

    void Puff(Vector2 aim)
    {
        (flaming, flamingTime) = (true, flameCoolTime);
        if (!flameEffect.IsEmitting) flameEffect.Play();
        var way = aim.Normalized().Rotated(Dice.Rules.Float(-ScatterDegrees, ScatterDegrees));
        PullFlameObj().ActivateAt(flameEffect.Position).InitFlameObj(way * flameSpeed * range, flameLifeTime);
        weaponSound.PlayOnce(flameSound);
    }

    void Drain()
    {
        flamingTime -= Clock.Delta;
        Charge(-Clock.Delta / duration);
        if (battery > 0) return;

        flaming = false;
        flameEffect.Stop();
    }

    void Recharge()
    {
        flameEffect.Stop();
        Charge(Clock.Delta / coolTime);
    }

    void Charge(float share)
    {
        battery = Math.Clamp(battery + share, 0, 1);
        UIManager.instance.MPBar(battery);
    }
}
