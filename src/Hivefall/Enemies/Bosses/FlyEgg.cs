namespace Hivefall.Enemies;

/// <summary>An egg of the FlyLord: it drops a little way, and hatches. It cannot be hit.</summary>
public sealed class FlyEgg : Component, IFrameStep
{
    const float limitTime = 0.25f;
    const float FallSpeed = 2;

    float time;

    public required Animator ani { get; init; }

    public void InitEgg() => time = 0;

    public bool CheckHatckComplete() => ani.StateName() == "Idle";

    public void OnFrame()
    {
        if (time > limitTime) return;

        time += Clock.Delta;
        Position -= Vector2.UnitY * FallSpeed * Clock.Delta;
    }
}
