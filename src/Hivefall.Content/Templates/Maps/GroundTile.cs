using Hivefall.Content.Art;

namespace Hivefall.Content.Templates.Maps;

/// <summary>Strews one ground tile with small drawings, in the same way every time.</summary>
static class GroundTile
{
    // Each place is the loneliest of a few tries: more tries spread things more evenly.
    const int PatchTries = 2;
    const int PieceTries = 8;

    public static SceneObject Build(string art, TileSetData set, int number)
    {
        var dice = new Dice(seed: (ulong)number);
        return new SceneObject(
            "Tile",
            new SpriteScatter(Strew(art, set.Patches, PatchTries, dice)) { Layer = DrawLayers.Ground },
            new SpriteScatter(Strew(art, set.Pieces, PieceTries, dice)) { Layer = DrawLayers.Ground, Order = 1 });
    }

    static List<SpriteScatter.Piece> Strew(string art, OrderedDictionary<string, int> counts, int tries, Dice dice)
    {
        // The top ones are the largest, so they choose first.
        List<SpriteScatter.Piece> pieces = [];
        foreach (var (name, count) in counts.Reverse())
        {
            var sprite = Sprites.Get($"Ground/{art}/{name}");
            for (var i = 0; i < count; i++)
                pieces.Add(new(sprite, FreePlace(pieces, tries, dice), dice.Float(0.8f, 1.2f)));
        }

        pieces.Reverse();
        return pieces;
    }

    static Vector2 FreePlace(List<SpriteScatter.Piece> taken, int tries, Dice dice)
    {
        var (best, mostRoom) = (Vector2.Zero, float.MinValue);
        for (var i = 0; i < tries; i++)
        {
            var place = new Vector2(dice.Float(-0.5f, 0.5f), dice.Float(-0.5f, 0.5f)) * MapType.TileSize;

            // The next tile may have something just as near to the edge.
            var room = MapType.TileSize - 2 * MathF.Max(MathF.Abs(place.X), MathF.Abs(place.Y));
            foreach (var (sprite, offset, _) in taken)
                room = MathF.Min(room, Vector2.Distance(place, offset) - sprite.Size.X / Screen.PixelsPerUnit / 2);
            if (room > mostRoom) (best, mostRoom) = (place, room);
        }

        return best;
    }
}
