namespace Hivefall.Battle;

/// <summary>A coin, which hops and spins before it can be drawn in.</summary>
public sealed class Coin : Pickup
{
    const float SpinSeconds = 0.55f;

    /// <summary>
    /// How far a hop may carry a coin past each side of where it dropped, since nothing stops it: rising at 1 to 5
    /// units a second and drifting at up to 1 for <see cref="SpinSeconds"/>, it falls 1.05 at most and climbs 1.25.
    /// </summary>
    public static readonly Insets HopReach = new(Left: 0.6f, Top: 1.25f, Right: 0.6f, Bottom: 1.05f);

    public required Body rigidBody { get; init; }
    public required Animator ani { get; init; }

    protected override bool CanFly => !GetSpin();

    public bool GetSpin() => ani.GetBool("Spin");

    public void InitCoin()
    {
        Lie();
        ani.SetBool("Spin", true);
        ani.SetFloat("Speed", Dice.Looks.Float(1, 3));
        rigidBody.Velocity = new Vector2(Dice.Rules.Float(-1, 1), Dice.Rules.Float(1, 5));
        rigidBody.GravityScale = 1;
        StartSequence(SpinTimer(SpinSeconds));
    }

    public void EndSpin()
    {
        ani.SetBool("Spin", false);
        rigidBody.GravityScale = 0;
        rigidBody.Velocity = Vector2.Zero;
    }

    internal override void Collect() => StatisticsManager.instance.EarnCoin(1);

    IEnumerable<Wait> SpinTimer(float seconds)
    {
        yield return Wait.Seconds(seconds);
        EndSpin();
    }
}
