namespace Hivefall.Content.Templates.Maps;

/// <summary>One map as Data/Maps.json has it.</summary>
/// <param name="Art">Its folder under Art/Ground, and its ramp in the palette.</param>
public sealed record MapData(string Art, TileSetData[] TileSets, ChallengeData Challenge)
{
    public static IReadOnlyList<MapData> All { get; } = ContentFiles.ReadJson<MapData[]>("Data/Maps.json");
}

/// <summary>How many of each drawing lie on one tile. Patches may overlap; pieces keep apart.</summary>
public sealed record TileSetData(
    OrderedDictionary<string, int> Patches, OrderedDictionary<string, int> Pieces, float[][] Arenas);

/// <summary>The lists of a <see cref="ChallengeMap"/>.</summary>
public sealed record ChallengeData(
    EnemyType[] StartingWave, EnemyType[] PhysicalWave, EnemyType[] MassiveWave, EnemyType[] EliteEnemies,
    EnemyType[] BossEnemies, float[] TimeList);
