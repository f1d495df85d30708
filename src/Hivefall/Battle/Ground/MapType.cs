namespace Hivefall.Battle;

/// <summary>A set of ground tiles.</summary>
public sealed class MapType
{
    public const float TileSize = 26;
    public const int TileCount = 9;

    /// <summary>Three rows of three, from the bottom left.</summary>
    public required IReadOnlyList<SceneObject> mapTiles { get; init; }

    /// <summary>The arenas that a challenge wave on this ground may have. Zero is endless.</summary>
    public IReadOnlyList<Vector2> mapSizes { get; init; } = [];

    /// <summary>A tile's cell in the grid, each way from -1 to 1.</summary>
    public static Vector2 CellOf(int tile) => new(tile % 3 - 1, tile / 3 - 1);
}
