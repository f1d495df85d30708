using System.Globalization;

namespace Hivefall.Core;

/// <summary>Small helpers for enumerations and numbers.</summary>
public static class Extensions
{
    /// <summary>The next value in ascending order. The last one, or an unknown one, gives the first.</summary>
    public static T Next<T>(this T value) where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        return values[(Array.IndexOf(values, value) + 1) % values.Length];
    }

    /// <summary>A number as the game shows and stores it, the same under every system culture.</summary>
    public static string Text<T>(this T number) where T : INumber<T> =>
        number.ToString(null, CultureInfo.InvariantCulture);

    /// <summary>Whole seconds as minutes and seconds: 65 reads 1:05.</summary>
    public static string ClockText(this int seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{seconds / 60}:{seconds % 60:00}");

    /// <summary>Adds to the number under a key, which starts at 0.</summary>
    public static void AddTo<TKey, TValue>(this IDictionary<TKey, TValue> totals, TKey key, TValue amount)
        where TValue : INumber<TValue> =>
        totals[key] = totals.TryGetValue(key, out var total) ? total + amount : amount;
}
