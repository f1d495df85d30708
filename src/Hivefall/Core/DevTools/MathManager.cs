namespace Hivefall.Core.DevTools;

/// <summary>Draws positions in proportion to their weights.</summary>
public static class MathManager
{
    public static List<int> GetRandomList(IReadOnlyList<float> chances, int amount = 1) =>
        GetRandomList(chances.Index().ToDictionary(), amount, overlap: true);

    /// <param name="chances">Weights under the keys 0, 1, 2 and so on.</param>
    /// <param name="overlap">A key may be drawn again. Without that, nothing is drawn.</param>
    public static List<int> GetRandomList(IReadOnlyDictionary<int, float> chances, int amount, bool overlap)
    {
        var keys = Enumerable.Range(0, chances.Count);
        var total = keys.Sum(key => chances[key]);
        if (!overlap || chances.Count == 0) return [];

        return [.. Enumerable.Range(0, amount)
            .Select(_ => WeightedPick.At(keys, key => chances[key], Dice.Rules.Float(0, total)))];
    }
}
