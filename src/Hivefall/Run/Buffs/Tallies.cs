namespace Hivefall.Run;

/// <summary>Arithmetic on the maps of a stat sheet.</summary>
static class Tallies
{
    /// <summary>Adds every entry to the one under the same key, which starts at 0.</summary>
    public static void AddEach<TKey>(
        this IDictionary<TKey, float> totals, IEnumerable<KeyValuePair<TKey, float>> amounts)
    {
        foreach (var (key, amount) in amounts) totals.AddTo(key, amount);
    }
}
