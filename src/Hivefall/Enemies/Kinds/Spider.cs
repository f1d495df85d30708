/*
 * Alternates bursts of running with pauses. Action times the bursts and draws each course once;
 * OnFrame runs along it until runDuration is used up. A course that is not null means that a burst
 * is under way.
 */
namespace Hivefall.Enemies;

/// <summary>Scuttles in bursts, each at an angle to the straight line to the player.</summary>
public sealed class Spider : EnemyChild
{
    const float WidestTurn = 60;

    Vector2? course;
    float runTime;

    public required float runCoolTime { get; init; }
    public required float runDuration { get; init; }

    public override void InitEnemyStat(float t)
    {
        base.InitEnemyStat(t);
        course = null;
    }

    public override void Action()
    {
        time += Clock.Delta;
        // Counted from the start of the last burst: with a run of 1 s and a cool time of 2 s,
        // bursts start 3 s apart.
        if (time < runCoolTime + runDuration || knockBacking) return;

        course = ToPlayer.Normalized().Rotated(Dice.Rules.Float(-WidestTurn, WidestTurn));
        time = runTime = 0;
        ani.SetBool("Move", true);
    }

    public override void OnFrame()
    {
        if (course is { } direction) Run(direction);
        base.OnFrame();
    }

    protected override void EndKnockBack()
    {
        base.EndKnockBack();
        // A knock-back can end during a burst or a pause, so the flag is set from the course.
        ani.SetBool("Move", course is not null);
    }

    void Run(Vector2 direction)
    {
        if (runTime >= runDuration)
        {
            course = null;
            Halt();
        }
        else if (!knockBacking)
        {
            Dart(direction);
            // Stands still during a knock-back, so the burst resumes with its remaining time.
            runTime += Clock.Delta;
        }
    }
}
