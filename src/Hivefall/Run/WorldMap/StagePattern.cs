/*
 * Turns a stage's number into the kinds of its column, spacers included, by rolling Dice.Rules.
 * Roll picks a rule by the number; the rules draw kinds by the weights in nodeTypeChance and set
 * spacers around them. Nothing is kept between calls, so a column doesn't depend on the ones
 * before it.
 */
namespace Hivefall.Run;

/// <summary>
/// Decides what a stage's column holds, from the top down. After the first two, the stages repeat in tens: elites on
/// the fourth, a boss on the ninth, and a shop after each of them.
/// </summary>
public static class StagePattern
{
    const int Period = 10;
    const float SpacerChance = 0.2f;
    const float ShopWeight = 5;

    static readonly Dictionary<StageType, (NodeType Kind, float Weight)[]> nodeTypeChance = new()
    {
        [StageType.NormalStage] =
            [(NodeType.NormalWave, 68), (NodeType.EliteWave, 17), (NodeType.Encounter, 10), (NodeType.Campfire, 5)],
        [StageType.BossStage] = [(NodeType.BossWave, 50), (NodeType.EliteWave, 50)],
        [StageType.SpecialStage] = [(NodeType.Encounter, 1), (NodeType.Campfire, 1)],
    };

    public static bool IsElite(int stage) => stage % Period == 4;

    /// <summary>
    /// The first arm that fits wins, and two cases go by the number itself: stage 2 is special, but
    /// stage 12, which also leaves 2, falls through to the normal draw.
    /// </summary>
    public static List<NodeType> Roll(int stage) => [.. (stage, stage % Period) switch
    {
        (1, _) => Several(2, 3, () => NodeType.NormalWave),
        (2, _) or (_, 0 or 5) => Special(),
        (_, 9) => Boss(),
        _ when IsElite(stage) => Several(2, 3, () => NodeType.EliteWave),
        _ => Several(2, 5, () => Draw(nodeTypeChance[StageType.NormalStage])),
    }];

    static IEnumerable<NodeType> Several(int fewest, int most, Func<NodeType> kind) =>
        Enumerable.Range(0, Dice.Rules.Int(fewest, most + 1)).SelectMany(_ => Spaced(kind()));

    /// <summary>
    /// An elite drawn first forces a boss below it; a boss drawn first leaves the second draw free,
    /// so there may be two.
    /// </summary>
    static NodeType[] Boss()
    {
        var table = nodeTypeChance[StageType.BossStage];
        var first = Draw(table);
        return first == NodeType.BossWave
            ? [.. Spaced(first), .. Spaced(Draw(table))]
            : [.. Spaced(first), NodeType.BossWave];
    }

    static List<NodeType> Special()
    {
        var table = nodeTypeChance[StageType.SpecialStage];
        List<NodeType> column = [];
        for (var passes = Dice.Rules.Int(1, 3); passes > 0; passes--)
        {
            // The shop is in the table only until the column has one, so a second can't come.
            // Until then the weights are 5, 1 and 1: a shop in 5 of 7 draws.
            var kind = Draw(column.Contains(NodeType.Shop) ? table : [(NodeType.Shop, ShopWeight), .. table]);
            column.AddRange(kind == NodeType.Shop ? [kind, .. Spacer()] : Spaced(kind));
        }

        if (!column.Contains(NodeType.Shop)) column.Add(NodeType.Shop);
        return column;
    }

    static NodeType Draw((NodeType Kind, float Weight)[] table) => WeightedPick.Draw(table, row => row.Weight).Kind;

    static NodeType[] Spaced(NodeType kind) => [.. Spacer(), kind, .. Spacer()];

    /// <summary>
    /// Neighbours each roll their own, so up to two spacers can lie between them.
    /// </summary>
    static NodeType[] Spacer() => Dice.Rules.Float() < SpacerChance ? [NodeType.Empty] : [];
}
