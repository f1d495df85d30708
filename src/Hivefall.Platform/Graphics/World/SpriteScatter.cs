namespace Hivefall.Platform.Graphics.World;

/// <summary>Many still sprites as one component, such as a ground tile's rocks. They never turn or scale.</summary>
public sealed class SpriteScatter : Drawable
{
    readonly (Sprite Sprite, Rect Place)[] pieces;
    readonly Rect bounds;

    /// <param name="pieces">Back to front.</param>
    public SpriteScatter(IEnumerable<Piece> pieces)
    {
        this.pieces = [.. pieces.Select(piece => (piece.Sprite, piece.Place))];
        foreach (var (_, place) in this.pieces) bounds = bounds.Including(place.Min).Including(place.Max);
    }

    internal override bool MayShowIn(Rect view) => view.Overlaps(bounds.Moved(Position));

    internal override void Draw(DrawList list)
    {
        var origin = Camera.WorldToScreen(Position);
        foreach (var (sprite, place) in pieces)
        {
            var onScreen = new Rect(
                origin + place.Min * Screen.PixelsPerUnit, origin + place.Max * Screen.PixelsPerUnit);
            if (onScreen.Overlaps(Screen.Bounds)) list.Add(new Quad(sprite, onScreen, Color.White));
        }
    }

    /// <summary>One sprite, with its pivot so many world units from the object's position.</summary>
    public readonly record struct Piece(Sprite Sprite, Vector2 Offset, float Scale = 1)
    {
        internal Rect Place => Sprite.BoundsAt(Offset, Sprite.Size * Scale / Screen.PixelsPerUnit);
    }
}
