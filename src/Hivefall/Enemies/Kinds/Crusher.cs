/*
 * Chases the player until within RushRange, then runs a timed charge through the phases WindUp,
 * Rush and SlowDown before chasing again. Action does the walking and starts the wind-up; from
 * then on it returns at once, and OnFrame drives the charge through AdvanceRush. Phases change
 * through Enter, which keeps the timer, drag and animation flags in step. The heading of a charge
 * is held only in the body's velocity, so the knock-back overrides take care to bend or restore
 * it.
 */
namespace Hivefall.Enemies;

/// <summary>Walks up to the player, paws the ground, and charges at where the player is going to be.</summary>
public sealed class Crusher : EnemyChild
{
    const float RushRange = 5.5f;
    const float WindUpSeconds = 2.5f;
    const float RushSeconds = 1;
    const float SlowDownSeconds = 1;
    const float RestSeconds = 1.5f;
    const float StrongestBlow = 10;
    const float MostBend = 0.9f;

    Phase phase;
    float phaseTime;

    // The rest is only a look: the chase, and even the next wind-up, go on through it.
    float restLeft;

    enum Phase { Chase, WindUp, Rush, SlowDown }

    public required ParticleEmitter dustEffect { get; init; }
    public required float rushSpeed { get; init; }

    /// <summary>Frost does not slow it.</summary>
    public float currentRushSpeed => BuffedSpeed(rushSpeed);

    public bool rushStarting => phase != Phase.Chase;
    public bool rushing => phase is Phase.Rush or Phase.SlowDown;

    /// <summary>How far the wind-up has come, from 0 to 1, while there is one.</summary>
    public float? WindUpShare => phase == Phase.WindUp && !isDead ? phaseTime / WindUpSeconds : null;

    /// <summary>The course that a charge would take now.</summary>
    public Vector2 Aim => AimAtPlayer(rushSpeed);

    /// <summary>
    /// Full speed in the rush, then falling evenly to nothing: 0.25 s into SlowDown it is 75% of
    /// currentRushSpeed.
    /// </summary>
    float RushPace => currentRushSpeed * (phase == Phase.SlowDown ? 1 - phaseTime / SlowDownSeconds : 1);

    public override void InitEnemyStat(float t)
    {
        base.InitEnemyStat(t);
        Enter(Phase.Chase);
        EndRest();
    }

    public override void Action()
    {
        if (rushStarting || knockBacking) return;

        Walk(ToPlayer.Normalized());
        if (CheckRushable()) Rush();
    }

    public override void OnFrame()
    {
        if (restLeft > 0 && (restLeft -= Clock.Delta) <= 0) EndRest();
        if (rushStarting) AdvanceRush();
        base.OnFrame();
    }

    // A blow bends a charge instead of stopping it.
    protected override void KnockBacking(Vector2 vec, float duration)
    {
        // While it chases or winds up it is knocked back like other kinds, but the wind-up clock
        // in AdvanceRush keeps running.
        if (!rushing)
        {
            base.KnockBacking(vec, duration);
            return;
        }
        // The cap keeps the exponential from overflowing. The share blow / (blow + 1) stays below
        // 1, so the bend is shorter than the unit heading and cannot turn the charge round: a blow
        // of length 1 gives 2.72 / 3.72 = 0.73, a bend of 0.66.
        var blow = MathF.Exp(MathF.Min(vec.Length(), StrongestBlow));
        var bend = vec.Normalized() * (MostBend * blow / (blow + 1));
        Move((rigidBody.Velocity.Normalized() + bend).Normalized(), RushPace);
        HoldFor(duration);
    }

    protected override void EndKnockBack()
    {
        // Saved across the base call, because AdvanceRush reads the heading back from this
        // velocity and has no other copy.
        var velocity = rigidBody.Velocity;
        base.EndKnockBack();
        if (rushing) rigidBody.Velocity = velocity;
    }

    bool CheckRushable() => ToPlayer.Length() <= RushRange;

    void Rush()
    {
        Enter(Phase.WindUp);
        Move(Vector2.Zero, rushSpeed);
        dustEffect.Owner.IsActive = true;
        dustEffect.Play();
    }

    void AdvanceRush()
    {
        phaseTime += Clock.Delta;
        switch (phase)
        {
            // The timed cases must stand before the plain ones of the same phase. The course is
            // fixed here, once; until then the wind-up only turns to face it.
            case Phase.WindUp when phaseTime >= WindUpSeconds:
                Enter(Phase.Rush);
                Walk(Aim, currentRushSpeed);
                break;
            case Phase.WindUp:
                Face(Aim);
                break;
            case Phase.Rush when phaseTime >= RushSeconds:
                Enter(Phase.SlowDown);
                break;
            case Phase.SlowDown when phaseTime >= SlowDownSeconds:
                Enter(Phase.Chase);
                Halt();
                restLeft = RestSeconds;
                break;
            default:
                // Keeps the heading and renews the speed, which falls during SlowDown. It is left
                // out during a knock-back, when KnockBacking has already set the bent course.
                if (!knockBacking) Move(rigidBody.Velocity.Normalized(), RushPace);
                break;
        }
    }

    void Enter(Phase next)
    {
        (phase, phaseTime) = (next, 0);
        // Reads the phase just set, so it must follow the assignment. Without drag a charge loses
        // speed only through RushPace.
        rigidBody.Drag = rushing ? 0 : 1;
        ani.SetBool("Rush", rushing);
        ani.SetBool("WindUp", next == Phase.WindUp);
    }

    void EndRest()
    {
        restLeft = 0;
        dustEffect.Owner.IsActive = false;
        ani.SetBool("Move", true);
    }
}
