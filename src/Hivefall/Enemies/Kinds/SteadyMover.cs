namespace Hivefall.Enemies;

/// <summary>A kind that waits out its spawn delay and then moves in every step, unless it is knocked back.</summary>
public abstract class SteadyMover : EnemyChild
{
    bool moveStart;

    public override void InitEnemyStat(float t)
    {
        base.InitEnemyStat(t);
        moveStart = false;
    }

    public sealed override void Action()
    {
        if (knockBacking || WaitingToStart()) return;

        Step();
    }

    protected abstract void Step();

    bool WaitingToStart()
    {
        if (moveStart) return false;

        time -= Clock.Delta;
        moveStart = time <= 0;
        if (moveStart) ani.SetBool("Move", true);
        return true;
    }
}
