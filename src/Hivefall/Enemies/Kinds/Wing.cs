namespace Hivefall.Enemies;

/// <summary>Crosses the field once, swinging up and down, and never turns back.</summary>
public sealed class Wing : SteadyMover
{
    const float SwingStrength = 1.5f;
    const float SwingRate = 2;

    Vector2 moveDir;
    float moveTime;

    public override void InitEnemyStat(float t)
    {
        base.InitEnemyStat(t);
        moveDir = (ToPlayer with { Y = 0 }).Normalized();
        moveTime = 0;
    }

    protected override void Step()
    {
        Walk(moveDir + Vector2.UnitY * MathF.Cos(SwingRate * moveTime) * SwingStrength);
        moveTime += Clock.Delta;
    }
}
