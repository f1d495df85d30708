namespace Hivefall.Battle;

/// <summary>Keeps nine tiles under the player, so that the ground never ends, and walls a challenge wave in.</summary>
public sealed class MapManager : Manager<MapManager>, IFrameStep
{
    const float HalfTile = MapType.TileSize / 2;
    const int CenterTile = MapType.TileCount / 2;
    const int WallsInARing = MapType.TileCount - 1;

    IReadOnlyList<SceneObject> mapTiles = [];

    // Where the tile in the middle of the grid lies.
    Vector2 center;

    /// <summary>Boxes of one unit, which are stretched and set around the arena.</summary>
    public required IReadOnlyList<SceneObject> wallTiles { get; init; }

    public ChallengeMap challengeMap { get; private set; } = null!;

    public void InitMap(Map map) => Lay(map.mapType);

    public void InitMap(ChallengeMap map) => challengeMap = map;

    /// <param name="mapSize">The arena around the origin; zero leaves the ground open.</param>
    public void InitNodeMap(MapType mapType, Vector2 mapSize)
    {
        foreach (var tile in mapTiles) tile.IsActive = false;
        Lay(mapType);
        foreach (var tile in mapTiles) tile.IsActive = true;

        var isWalled = mapSize.LengthSquared() >= 1e-10f;
        if (isWalled) SetWallsAround(mapSize);
        foreach (var wall in wallTiles) wall.IsActive = isWalled;
    }

    public void OnFrame()
    {
        if (!BattleManager.instance.isPlaying) return;

        var offset = PlayerCharacter.instance.Position - center;
        if (offset.X < -HalfTile) ToLeft();
        else if (offset.X > HalfTile) ToRight();

        if (offset.Y < -HalfTile) ToDown();
        else if (offset.Y > HalfTile) ToUp();
    }

    public void ToLeft() => Shift(-Vector2.UnitX);
    public void ToRight() => Shift(Vector2.UnitX);
    public void ToDown() => Shift(-Vector2.UnitY);
    public void ToUp() => Shift(Vector2.UnitY);

    public IReadOnlyList<EnemyType> GetStartEnemies() => challengeMap.startingWave;
    public IReadOnlyList<EnemyType> GetPhysicalEnemies() => challengeMap.physicalWave;
    public IReadOnlyList<EnemyType> GetMassiveEnemies() => challengeMap.massiveWave;
    public IReadOnlyList<EnemyType> GetRandomEliteEnemies() => challengeMap.eliteEnemies;
    public IReadOnlyList<EnemyType> GetBossEnemies() => challengeMap.bossEnemies;
    public IReadOnlyList<float> GetWaveTimes() => challengeMap.timeList;
    public IReadOnlyList<MapType> GetMapType() => challengeMap.mapTypes;

    /// <summary>Every kind that the challenge map can field. One that is in two lists comes twice.</summary>
    public List<EnemyType> GetAllEnemies() =>
        [.. GetStartEnemies(), .. GetPhysicalEnemies(), .. GetMassiveEnemies(), .. GetBossEnemies()];

    // An earlier wave may have carried these tiles far away, and every wave starts at the origin.
    void Lay(MapType mapType)
    {
        (mapTiles, center) = (mapType.mapTiles, Vector2.Zero);
        for (var i = 0; i < mapTiles.Count; i++) mapTiles[i].Position = MapType.CellOf(i) * MapType.TileSize;
    }

    /// <summary>Moves the grid one cell: the row or column that is left behind jumps to the front.</summary>
    void Shift(Vector2 way)
    {
        for (var i = 0; i < mapTiles.Count; i++)
        {
            var isBehind = Vector2.Dot(mapTiles[i].Position - center, way) < -HalfTile;
            if (isBehind) mapTiles[i].Position += way * 3 * MapType.TileSize;
        }

        center += way * MapType.TileSize;
    }

    // The arena is the middle cell of a grid, and the walls are its eight neighbours.
    void SetWallsAround(Vector2 arena)
    {
        foreach (var wall in wallTiles) wall.LocalScale = arena;
        if (wallTiles.Count < WallsInARing) return;

        for (var i = 0; i < WallsInARing; i++)
            wallTiles[i].Position = MapType.CellOf(i < CenterTile ? i : i + 1) * arena;
    }
}
