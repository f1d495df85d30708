namespace Hivefall.Content.Templates.Maps;

/// <summary>The campaign maps, the challenge maps, and the walls of their arenas.</summary>
public static class MapTemplates
{
    const int WallCount = 8;
    const float DimmestWall = 0.22f;

    public static void Register()
    {
        foreach (var (id, data) in MapData.All.Index())
        {
            ResourceStore.AddTemplate("Prefabs/Map/Map" + id.Text(), () => Campaign(id, data));
            ResourceStore.AddTemplate("Prefabs/ChallengeMap/ChallengeMap" + id.Text(), () => Challenge(data));
        }
    }

    /// <summary>The battle scene's keeper of the ground.</summary>
    public static SceneObject Manager()
    {
        SceneObject[] walls = [.. Enumerable.Range(0, WallCount).Select(_ => Wall())];
        return new SceneObject("Ground", new MapManager { wallTiles = walls }).With(walls);
    }

    static SceneObject Wall()
    {
        var wall = new SceneObject("Wall") { Tag = Bullet.WallTag, IsActive = false };
        return wall.With(
            new BoxCollider { Layer = PhysicsLayers.Wall, Meets = PhysicsLayers.WallMeets },
            new SpriteTiling { Layer = DrawLayers.Marks, Order = sbyte.MinValue, Tint = Shade });

        // Only the row at the arena's edge is lit. A wall has the arena's size, and that lies around the origin.
        Color Shade(Vector2 block)
        {
            var depth = Vector2.Abs(block) - wall.Scale / 2;
            var light = MathF.Max(DimmestWall, 1 / (MathF.Max(depth.X, depth.Y) + 0.5f));
            return new Color(light, light, light);
        }
    }

    // Ten minutes on one ground want variety, so the campaign's tiles take turns among the sets.
    static Map Campaign(int id, MapData data)
    {
        var tiles = Tiles(data, tile => data.TileSets[tile % data.TileSets.Length]);
        return new SceneObject(data.Art, new MapLook(data.Art)).With(tiles).Add(new Map
        {
            mapType = new MapType { mapTiles = tiles },
            waveDatas = [.. WaveTables.Of(id)],
        });
    }

    static ChallengeMap Challenge(MapData data)
    {
        MapType[] sets = [.. data.TileSets.Select(set => new MapType
        {
            mapTiles = Tiles(data, _ => set),
            mapSizes = [.. set.Arenas.Select(size => new Vector2(size))],
        })];

        var root = new SceneObject(data.Art, new MapLook(data.Art));
        foreach (var tile in sets.SelectMany(set => set.mapTiles)) root.Add(tile).IsActive = false;
        return root.Add(new ChallengeMap
        {
            mapTypes = sets,
            startingWave = data.Challenge.StartingWave,
            physicalWave = data.Challenge.PhysicalWave,
            massiveWave = data.Challenge.MassiveWave,
            eliteEnemies = data.Challenge.EliteEnemies,
            bossEnemies = data.Challenge.BossEnemies,
            timeList = data.Challenge.TimeList,
        });
    }

    static SceneObject[] Tiles(MapData data, Func<int, TileSetData> setOf) =>
        [.. Enumerable.Range(0, MapType.TileCount).Select(tile => GroundTile.Build(data.Art, setOf(tile), tile))];
}
