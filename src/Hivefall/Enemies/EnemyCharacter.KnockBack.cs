namespace Hivefall.Enemies;

// Being thrown back, or held in place.
public abstract partial class EnemyCharacter
{
    protected const float KnockBackStrength = 3;

    const float UsualKnockBackSeconds = 0.3f;

    // So heavy that it ploughs through the crowd behind it.
    const float KnockedBackMassFactor = 100;

    const double Never = double.PositiveInfinity;

    double knockBackEnd = Never;

    public bool knockBacking { get; protected set; }

    public virtual void KnockBack(Vector2 vec, float damage, int weaponId, ItemType itemType) =>
        KnockBack(vec, UsualKnockBackSeconds, damage, weaponId, itemType);

    public virtual void KnockBack(Vector2 vec, float duration, float damage, int weaponId, ItemType itemType)
    {
        Strike(damage, weaponId, itemType, DamageType.KnockBack);
        StunKnockBack(vec, duration);
    }

    /// <summary>A knock-back with no damage, sound or flash. It replaces the one that is running.</summary>
    public virtual void StunKnockBack(Vector2 vec, float duration)
    {
        if (knockBacking) KnockBackCancel();
        KnockBacking(vec, duration);
    }

    /// <summary>Drops the running knock-back without undoing what it did to the body.</summary>
    public void KnockBackCancel() => (knockBacking, knockBackEnd) = (false, Never);

    /// <summary>How the kind takes a knock-back.</summary>
    protected virtual void KnockBacking(Vector2 vec, float duration)
    {
        rigidBody.Velocity = vec * KnockBackStrength / mass;
        rigidBody.Mass = mass * KnockedBackMassFactor;
        AniSetBool("Move", false);
        HoldFor(duration);
    }

    /// <summary>How the kind recovers once the time of <see cref="EndKnockBackIn"/> is up.</summary>
    protected virtual void EndKnockBack()
    {
        AniSetBool("Move", true);
        (rigidBody.Mass, rigidBody.Velocity) = (mass, Vector2.Zero);
        knockBacking = false;
    }

    /// <summary>Counts as knocked back for so long.</summary>
    protected void HoldFor(float seconds)
    {
        knockBacking = true;
        EndKnockBackIn(seconds);
    }

    /// <summary>At 0 seconds that is in the next frame.</summary>
    protected void EndKnockBackIn(float seconds) => knockBackEnd = Clock.Time + seconds;

    void EndKnockBackWhenDue()
    {
        if (Clock.Time <= knockBackEnd) return;

        knockBackEnd = Never;
        EndKnockBack();
    }
}
