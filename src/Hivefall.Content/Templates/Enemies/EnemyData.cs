/*
 * Reads the enemies' numbers from JSON once, when Authored is first needed, and serves them to the
 * templates and animation graphs.
 */
namespace Hivefall.Content.Templates.Enemies;

/// <summary>Every tunable number of the enemies, from Data/Enemies.json.</summary>
public sealed record EnemyData(
    Dictionary<EnemyType, EnemyStats> Stats,
    Dictionary<EnemyType, EnemyData.Shape> Shapes,
    EnemyData.Leaps Walker,
    EnemyData.Runs Spider,
    float SiegeMass,
    float RushSpeed,
    float StingSpeed,
    EnemyData.Shots Sandling,
    EnemyData.Leaps BloodWalker,
    float HatchSeconds,
    EnemyData.Chain SandWorm)
{
    public static EnemyData Authored { get; } = ContentFiles.ReadJson<EnemyData>("Data/Enemies.json");

    /// <summary>
    /// Top is in pixels. A boss without an entry in Shapes makes the lookup in BossTemplates throw.
    /// </summary>
    public sealed record Shape(float Radius, float Feet, float Top, float Stride);

    /// <summary>
    /// LeapSeconds is also the length of the "Leap" motion in EnemyGraphs.
    /// </summary>
    public sealed record Leaps(float JumpCoolTime, float LeapSeconds);

    public sealed record Runs(float RunCoolTime, float RunDuration);

    public sealed record Shots(float ShotSpeed, float ShotCoolTime);

    public sealed record Chain(int Segments, float ShotSpeed, float BurrowCoolTime);
}
