/*
 * Counts time in Action to start a leap, and lets OnFrame carry the leap through.
 */
namespace Hivefall.Enemies;

/// <summary>Stands, and leaps at the player at intervals.</summary>
public sealed class Walker : EnemyChild
{
    Leap leap;

    public required float jumpCoolTime { get; init; }

    public override void InitEnemyStat(float t)
    {
        base.InitEnemyStat(t);
        leap = default;
    }

    public override void Action()
    {
        time += Clock.Delta;
        // Time runs on during a knock-back, so an overdue leap starts on the first step after it.
        if (time < jumpCoolTime || knockBacking) return;

        time = 0;
        leap.Start(this, ToPlayer);
    }

    public override void OnFrame()
    {
        leap.Advance(this);
        base.OnFrame();
    }
}
