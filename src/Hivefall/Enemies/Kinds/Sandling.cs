/*
 * Cycles through surfacing, waiting, shooting, going under and lying under at a new spot. Action
 * makes the decisions: it counts the cool-downs, starts a shot or a burrow, and picks the next
 * spot. OnFrame follows the animator and ends the phases that last as long as an animation. The
 * phase also decides whether it can be hit, whether it counts as dead to callers, and which
 * position it reports.
 */
namespace Hivefall.Enemies;

/// <summary>Comes up near the player and spits, and burrows elsewhere when the player is too near or too far.</summary>
public sealed class Sandling : EnemyChild
{
    const float BurrowCoolTime = 1.5f;
    const float NearestSpot = 6;
    const float FarthestSpot = 9;
    const float ViewInset = 1;
    const float CloseDistance = 4.5f;
    const float FarMargin = 2;
    const float FiresAtShare = 0.6f;

    static readonly Vector2 Mouth = new(0, 0.24f);

    Phase phase;
    float burrowTime;
    Vector2 burrowPos;
    float shotTime;
    bool hasFired;

    enum Phase { Surfacing, Waiting, Shooting, GoingUnder, Under }

    public required ParticleEmitter dustPs { get; init; }
    public required SoundClip shotSound { get; init; }
    public required float shotSpeed { get; init; }
    public required float shotCoolTime { get; init; }

    public bool isBurrow => phase == Phase.Under;

    bool IsUp => phase is Phase.Waiting or Phase.Shooting;

    /// <summary>
    /// It also reports itself dead while surfacing, going under or under. Code here that needs its
    /// real state must read the field isDead instead.
    /// </summary>
    public override bool IsDead() => isDead || !IsUp;

    /// <summary>
    /// While it is not up this is the place where it last went down, even after FindPosition has
    /// moved it.
    /// </summary>
    public override Vector2 GetDeadPos() => IsUp ? base.GetDeadPos() : burrowPos;

    public override void InitEnemyStat(float t)
    {
        base.InitEnemyStat(t);
        shotTime = 0;
        FindPosition();
    }

    public override void Action()
    {
        if (isBurrow)
        {
            if (burrowTime < BurrowCoolTime) burrowTime += Clock.Delta;
            else if (!isDead) FindPosition();
            return;
        }
        if (knockBacking || !IsUp) return;

        Face(ToPlayer);
        // Distance matters only while the shot is loading; once loaded, it fires before it
        // burrows. Burrowing does not reset shotTime, so the load carries over to the next spot.
        if (shotTime < shotCoolTime)
        {
            shotTime += Clock.Delta;
            if (CheckCloseDistance() || CheckFarDistance()) StartBurrow();
        }
        else if (phase == Phase.Waiting)
        {
            Shooting();
        }
    }

    public override void OnFrame()
    {
        switch (phase)
        {
            // Coming up and going under both use the state "Burrow", so leaving that state ends
            // either phase.
            case Phase.Surfacing when ani.StateName() != "Burrow":
                phase = Phase.Waiting;
                break;
            case Phase.GoingUnder when ani.StateName() != "Burrow":
                (phase, burrowTime, col.Enabled) = (Phase.Under, 0, false);
                break;
            case Phase.Shooting:
                // Checked before the end of the animation, so a long frame that jumps from 0.5
                // past 1 still fires. hasFired keeps the later frames from firing again.
                if (!hasFired && ani.NormalizedTime() >= FiresAtShare) Shot();
                if (ani.NormalizedTime() >= 1) EndShooting();
                break;
        }
        base.OnFrame();
    }

    public override void Damage(float damage, int weaponId, ItemType itemType, DamageType damageType)
    {
        if (!isBurrow) base.Damage(damage, weaponId, itemType, damageType);
    }

    // It is rooted in its hole, so a blow only interrupts it.
    protected override void KnockBacking(Vector2 vec, float duration)
    {
        if (isBurrow) return;

        // Ending the shot also resets shotTime, so an interrupted spit costs a full cool-down,
        // whether or not the bullet had left.
        if (phase == Phase.Shooting) EndShooting();
        HoldFor(duration);
    }

    /// <summary>
    /// Only the flag is cleared, as KnockBacking here set no motion to undo.
    /// </summary>
    protected override void EndKnockBack() => knockBacking = false;

    bool CheckCloseDistance() => ToPlayer.Length() <= CloseDistance;

    bool CheckFarDistance() => ViewEllipse.Excludes(ToPlayer, FarMargin);

    void FindPosition()
    {
        var direction = new Vector2(Dice.Rules.Float(-1, 1), Dice.Rules.Float(-1, 1)).Normalized();
        var spot = PlayerCharacter.instance.Position + direction * Dice.Rules.Float(NearestSpot, FarthestSpot);
        var inSight = View.AroundPlayer(-ViewInset);
        // The clamp comes after the draw, so near the edge of the view the spot can be closer to
        // the player than NearestSpot.
        Position = Vector2.Clamp(spot, inSight.Min, inSight.Max);
        EndBurrow();
    }

    void EndBurrow()
    {
        (phase, col.Enabled) = (Phase.Surfacing, true);
        ani.SetFloat("Speed", 1);
        ani.SetBool("Idle", true);
        dustPs.Play();
    }

    void StartBurrow()
    {
        (phase, burrowPos) = (Phase.GoingUnder, Position);
        ani.SetFloat("Speed", -1);
        ani.SetBool("Idle", false);
    }

    void Shooting()
    {
        (phase, hasFired) = (Phase.Shooting, false);
        ani.SetBool("Shot", true);
    }

    void Shot()
    {
        hasFired = true;
        SoundManager.instance.PlaySound(shotSound);
        ObjectManager.instance.SpawnEnemyBullet(Position + Mouth, ToPlayer.Normalized() * shotSpeed, this, 1);
    }

    void EndShooting()
    {
        (phase, shotTime) = (Phase.Waiting, 0);
        ani.SetBool("Shot", false);
    }
}
