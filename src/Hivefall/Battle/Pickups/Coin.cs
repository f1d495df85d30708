namespace Hivefall.Battle;

/// <summary>A coin, which hops and spins before it can be drawn in.</summary>
public sealed class Coin : Pickup, IPhysicsStep
{
    // Counted in physics steps (0.56 s), so that a hop carries a coin as far at any frame rate.
    const int HopSteps = 28;
    const int Lying = -1;

    /// <summary>
    /// How far a hop may carry a coin past each side of where it dropped, since nothing stops it: rising at 1 to 5
    /// units a second and drifting at up to 1 for its <see cref="HopSteps"/>, it drifts 0.56, falls 1.03 and climbs
    /// 1.22 at most.
    /// </summary>
    public static readonly Insets HopReach = new(Left: 0.6f, Top: 1.25f, Right: 0.6f, Bottom: 1.05f);

    Vector2 launch;
    int hopStep = Lying;

    public required Body rigidBody { get; init; }
    public required Animator ani { get; init; }

    protected override bool CanFly => !GetSpin();

    public bool GetSpin() => ani.GetBool("Spin");

    public void InitCoin()
    {
        Lie();
        ani.SetBool("Spin", true);
        ani.SetFloat("Speed", Dice.Looks.Float(1, 3));
        launch = new Vector2(Dice.Rules.Float(-1, 1), Dice.Rules.Float(1, 5));
        hopStep = 0;
    }

    // It leaves the ground on a step of its own: a coin dropped in the middle of one would fly a step too far.
    public void OnPhysicsStep()
    {
        if (hopStep == Lying) return;

        if (hopStep == 0) (rigidBody.Velocity, rigidBody.GravityScale) = (launch, 1);
        if (hopStep++ == HopSteps) EndSpin();
    }

    public void EndSpin()
    {
        hopStep = Lying;
        ani.SetBool("Spin", false);
        rigidBody.GravityScale = 0;
        rigidBody.Velocity = Vector2.Zero;
    }

    internal override void Collect() => StatisticsManager.instance.EarnCoin(1);
}
