namespace Hivefall.Playtest.Bench;

/// <summary>One physics step and one frame of a <see cref="BattleCrowd"/>, without a window.</summary>
public sealed class CrowdRun(int enemyCount) : IBenchRun
{
    readonly BattleCrowd crowd = new(enemyCount);
    readonly BareEnemies floor = new();

    public void Frame()
    {
        crowd.TopUp();
        Engine.Frame(PhysicsCrowd.FrameSeconds);
    }

    public void PrepareFloor() => floor.Follow(EnemyManager.instance.enemyCharacters);

    public void FloorFrame() => floor.Step();

    public void Dispose() => crowd.Dispose();
}
