/*
 * Moves a boss between three states held in two flags: it chases while neither is set, lays eggs
 * under summonStart and flees under runAwayStart. Action hatches the eggs that are ready, then
 * takes the current state's step, whose distance checks choose the next state. Enough damage
 * starts a flight from any state, and a knockback that ends during a flight starts it again on a
 * new course. Eggs are pooled, and go back on hatching, at the boss's death and at each new start.
 */
namespace Hivefall.Enemies;

/// <summary>Hovers near the edge of the view laying eggs, and flees when it is approached or badly hurt.</summary>
public sealed class FlyLord : BossCharacter
{
    const float enoughDamaged = 600;
    const float summonCoolTime = 1;
    const float ChaseBonus = 1.75f;
    const float FlightFactor = 2;
    const float CloseDistance = 4.5f;

    // Margins around the view's ellipse: it settles inside the first, and has lost the player outside the last.
    const float HoverMargin = -1;
    const float SafeMargin = 0;
    const float FarMargin = 2;

    float takenDamage;
    float summonTime;

    public required ITemplate<FlyEgg> flyEggSample { get; init; }

    public bool summonStart { get; private set; }
    public bool runAwayStart { get; private set; }

    /// <summary>Laid and not yet hatched.</summary>
    public IReadOnlyList<FlyEgg> flyEggList => flyEggStack.Live;

    /// <summary>
    /// Built on first use, because a field initialiser could not refer to flyEggSample.
    /// </summary>
    Pool<FlyEgg> flyEggStack => field ??= new Pool<FlyEgg>(() => flyEggSample.Clone());

    public override void InitEnemyStat(float t)
    {
        base.InitEnemyStat(t);
        flyEggStack.PushAll();
        summonStart = false;
        CancelRunAway();
        ani.SetBool("Move", true);
    }

    public override void Action()
    {
        // This comes before the return, so that eggs hatch even while the boss is knocked back.
        CheckEggHatch();
        if (knockBacking || isDead) return;

        if (summonStart)
        {
            Summoning();
            CheckCloseDistance();
            CheckFarDistance();
        }
        else if (runAwayStart)
        {
            RunAwayEnough();
        }
        else
        {
            Walk(ToPlayer.Normalized(), currentSpeed + ChaseBonus);
            CheckEnoughDistance();
        }
    }

    public override void Damage(float damage, int weaponId, ItemType itemType, DamageType damageType)
    {
        base.Damage(damage, weaponId, itemType, damageType);
        // Damage adds up over blows, and what exceeds the threshold is not carried over: 400 and
        // then 250 make 650, which starts a flight and leaves 0.
        takenDamage += damage;
        if (takenDamage < enoughDamaged) return;

        takenDamage = 0;
        StartRunAway();
    }

    protected override void waitingDead(int rank)
    {
        base.waitingDead(rank);
        flyEggStack.PushAll();
    }

    // In flight, a blow only makes it take a new course.
    protected override void KnockBacking(Vector2 vec, float duration)
    {
        if (runAwayStart) EndKnockBackIn(0);
        else base.KnockBacking(vec, duration);
    }

    protected override void EndKnockBack()
    {
        base.EndKnockBack();
        if (runAwayStart) StartRunAway();
    }

    FlyEgg PullFlyEgg() => flyEggStack.Pull();

    void PushFlyEgg(FlyEgg fe) => flyEggStack.Push(fe);

    void CheckEggHatch()
    {
        // Runs backwards, since handing an egg back takes it out of the live list.
        for (var i = flyEggList.Count - 1; i >= 0; i--)
        {
            var egg = flyEggList[i];
            if (!egg.CheckHatckComplete()) continue;

            EnemyManager.instance.SpawnEnemyCustom(EnemyType.FlyWorm.Id(), egg.Position);
            PushFlyEgg(egg);
        }
    }

    void CheckEnoughDistance()
    {
        if (ViewEllipse.Contains(ToPlayer, HoverMargin)) StartSummon();
    }

    void StartSummon()
    {
        SetSummoning(true);
        (rigidBody.Velocity, summonTime) = (Vector2.Zero, 0);
    }

    void SetSummoning(bool summoning)
    {
        summonStart = summoning;
        ani.SetBool("Change", summoning);
    }

    void Summoning()
    {
        if (summonTime > summonCoolTime)
        {
            var egg = PullFlyEgg();
            egg.Position = Position;
            egg.Owner.IsActive = true;
            egg.InitEgg();
            summonTime = 0;
        }
        summonTime += Clock.Delta;
    }

    void CheckCloseDistance()
    {
        if (ToPlayer.Length() <= CloseDistance) StartRunAway();
    }

    /// <summary>
    /// It settles inside a margin of -1 but gives up only outside 2, so small moves of the player
    /// do not flip it between laying and chasing.
    /// </summary>
    void CheckFarDistance()
    {
        if (ViewEllipse.Excludes(ToPlayer, FarMargin)) SetSummoning(false);
    }

    void StartRunAway()
    {
        SetSummoning(false);
        (runAwayStart, rigidBody.Drag) = (true, 0);
        // Walk is called once for a course and not again in flight, so the drag is 0 until
        // CancelRunAway sets it back to 1.
        Walk(-ToPlayer.Normalized(), FlightFactor * currentSpeed);
    }

    void RunAwayEnough()
    {
        if (ViewEllipse.Excludes(ToPlayer, SafeMargin)) CancelRunAway();
    }

    void CancelRunAway() => (runAwayStart, rigidBody.Drag) = (false, 1);
}
