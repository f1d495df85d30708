/*
 * Turns the JSON files of a map into battle tables: Of counts the difficulties up from 0, Read
 * loads one file, and Parse makes a spawn entry of each row. A malformed row throws with its path
 * and text.
 */
using System.Globalization;

namespace Hivefall.Content.Templates.Maps;

/// <summary>Reads the campaign's wave tables, whose rows are written as "3 Worm every 1.5" or "1 FlyLord".</summary>
public static class WaveTables
{
    public static string PathOf(int map, int difficulty) =>
        $"Data/Waves/Map{map.Text()}Difficulty{difficulty.Text()}.json";

    /// <summary>A map's tables, by difficulty.</summary>
    public static IEnumerable<BattleWaveData> Of(int map)
    {
        // The first missing number ends the count: with files for 0, 1 and 3, the last is not
        // reached.
        for (var difficulty = 0; ContentFiles.Exists(PathOf(map, difficulty)); difficulty++)
            yield return Read(map, difficulty);
    }

    public static BattleWaveData Read(int map, int difficulty)
    {
        var path = PathOf(map, difficulty);
        return new([.. ContentFiles.ReadJson<WrittenWave[]>(path)
            .Select(wave => new Wave(wave.Seconds, [.. wave.Rows.Select(row => Parse(row, path))]))]);
    }

    /// <summary>
    /// "3 Worm every 1.5" gives a count of 3 and a cool time of 1.5; "1 FlyLord" has two words and
    /// keeps the infinite one.
    /// </summary>
    static MonsterSpawnData Parse(string row, string path)
    {
        var words = row.Split(' ');
        var coolTime = float.PositiveInfinity;
        var isTimed = words is [_, _, "every", var seconds]
            && float.TryParse(seconds, CultureInfo.InvariantCulture, out coolTime) && coolTime > 0;

        // Names must match exactly, because Enum.Parse alone would also take a number.
        return (isTimed || words.Length == 2)
            && int.TryParse(words[0], CultureInfo.InvariantCulture, out var count) && count > 0
            && Enum.GetNames<EnemyType>().Contains(words[1])
            ? new MonsterSpawnData(Enum.Parse<EnemyType>(words[1]), count, coolTime)
            : throw new InvalidDataException($"{path}: \"{row}\" is not \"COUNT KIND [every SECONDS]\".");
    }

    sealed record WrittenWave(float Seconds, string[] Rows);
}
