namespace Hivefall.Menu;

/// <summary>One difficulty of one map. Its id is the index of the map's wave table.</summary>
public sealed class MapDifficulty : CollectionChild
{
    public required Sprite mapDifficultySprite { get; init; }
    public required Color difficultyColor { get; init; }

    public override Sprite? GetSprite() => mapDifficultySprite;
}
