namespace Hivefall.Battle;

/// <summary>A coin, which hops and spins before it can be drawn in.</summary>
public sealed class Coin : Pickup
{
    const float SpinSeconds = 0.55f;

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
