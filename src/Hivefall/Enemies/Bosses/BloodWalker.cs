/*
 * Counts time in Action and, once jumpCoolTime has passed, starts a leap at the player, which
 * OnFrame then advances frame by frame.
 */
namespace Hivefall.Enemies;

/// <summary>A giant that stands, and leaps at the player at intervals.</summary>
public sealed class BloodWalker : BossCharacter
{
    Leap leap;

    public required float jumpCoolTime { get; init; }

    public override void InitEnemyStat(float t)
    {
        base.InitEnemyStat(t);
        leap = default;
        Face(ToPlayer);
    }

    public override void Action()
    {
        if (isDead) return;

        time += Clock.Delta;
        // Time goes on counting during a knockback, so an overdue leap starts at the first Action
        // after it.
        if (time >= jumpCoolTime && !knockBacking) Jump();
    }

    public override void OnFrame()
    {
        leap.Advance(this);
        base.OnFrame();
    }

    void Jump()
    {
        time = 0;
        leap.Start(this, ToPlayer);
    }
}
