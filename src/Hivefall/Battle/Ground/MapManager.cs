namespace Hivefall.Battle;

/// <summary>Keeps nine tiles under the player, so that the ground never ends, and walls a challenge wave in.</summary>
public sealed class MapManager : Manager<MapManager>, IFrameStep
{
    const float HalfTile = MapType.TileSize / 2;
    const int CenterTile = MapType.TileCount / 2;
    const int WallsInARing = MapType.TileCount - 1;

    // The tile now in each cell of the grid, and a spare that a shift fills and swaps in.
    Dictionary<Vector2, SceneObject> mapDic = [];
    Dictionary<Vector2, SceneObject> shiftedDic = [];
    IReadOnlyList<SceneObject> mapTiles = [];

    /// <summary>Boxes of one unit, which are stretched and set around the arena.</summary>
    public required IReadOnlyList<SceneObject> wallTiles { get; init; }

    public ChallengeMap challengeMap { get; private set; } = null!;

    /// <summary>The walled arena of this wave, around the origin; none on open ground.</summary>
    public Rect? arena { get; private set; }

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
        arena = isWalled ? Rect.Around(Vector2.Zero, mapSize) : null;
    }

    /// <summary>The point itself on open ground, else the nearest point that lies inside the arena by the margins.</summary>
    public Vector2 Inside(Vector2 point, Insets margins = default) =>
        arena?.Inset(margins) is { } room ? Vector2.Clamp(point, room.Min, room.Max) : point;

    public void OnFrame()
    {
        // A run has no ground until its first wave.
        if (!BattleManager.instance.isPlaying || !mapDic.TryGetValue(Vector2.Zero, out var middle)) return;

        var offset = PlayerCharacter.instance.Position - middle.Position;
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
        mapTiles = mapType.mapTiles;
        mapDic.Clear();
        for (var i = 0; i < mapTiles.Count; i++)
        {
            mapDic[MapType.CellOf(i)] = mapTiles[i];
            mapTiles[i].Position = MapType.CellOf(i) * MapType.TileSize;
        }
    }

    /// <summary>Moves the grid one cell: the row or column that is left behind jumps to the front.</summary>
    void Shift(Vector2 way)
    {
        foreach (var (cell, tile) in mapDic)
        {
            var isBehind = Vector2.Dot(cell, way) < 0;
            if (isBehind) tile.Position += way * 3 * MapType.TileSize;
            shiftedDic[isBehind ? cell + 2 * way : cell - way] = tile;
        }

        mapDic.Clear();
        (mapDic, shiftedDic) = (shiftedDic, mapDic);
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
