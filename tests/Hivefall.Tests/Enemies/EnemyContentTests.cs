using Hivefall.Content.Templates.Enemies;

namespace Hivefall.Tests.Enemies;

/// <summary>What the rules take for granted about the enemies' data.</summary>
public sealed class EnemyContentTests
{
    const string File = "Data/Enemies.json";

    [Fact]
    public void Every_kind_has_usable_stats_and_a_shape()
    {
        var data = EnemyData.Current;
        foreach (var kind in Enum.GetValues<EnemyType>())
        {
            var stats = data.Stats.GetValueOrDefault(kind);
            Assert.True(stats is { hp: > 0, mass: > 0, damage: > 0 }, $"{File}: stats.{kind}");
            Assert.True(data.Shapes.GetValueOrDefault(kind) is { Radius: > 0, Stride: > 0 }, $"{File}: shapes.{kind}");
            Assert.True(kind == EnemyType.Sandling || stats.speed > 0, $"{File}: stats.{kind}.speed");
        }
        Assert.True(data.SandWorm.Segments >= 2, $"{File}: sandWorm.segments must hold a head and a tail");
    }
}
