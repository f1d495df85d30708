using System.Collections.Immutable;

namespace Hivefall.Records;

/// <summary>The lifetime kills at which medals are won, for the rank page and the battle's cards alike.</summary>
public static class MedalSteps
{
    /// <summary>Medals and rank tiers come in groups of this many, each of one metal.</summary>
    public const int GroupSize = 4;

    public static readonly ImmutableArray<int> rankCondition =
    [
        10, 100, 250, 500, 1000, 2000, 3000, 4000, 5000, 7500,
        10000, 15000, 20000, 25000, 30000, 40000, 50000, 60000, 80000, 100000,
    ];

    public static readonly ImmutableArray<int> bossRankCondition =
        [1, 5, 10, 25, 50, 100, 150, 200, 250, 500, 750, 1000, 1500, 2000, 2500, 3000, 4000, 6000, 8000, 10000];

    public static ImmutableArray<int> Of(EnemyType kind) => kind.IsBoss() ? bossRankCondition : rankCondition;
}
