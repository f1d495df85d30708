namespace Hivefall.Platform.Graphics.World;

/// <summary>Repeats a sprite on the world's grid, over an upright box as large as its object's scale.</summary>
public sealed class SpriteTiling : Drawable
{
    public Sprite Sprite { get; set; } = Sprite.Solid;

    /// <summary>Tints each repeat, by the place of its centre in the world.</summary>
    public required Func<Vector2, Color> Tint { get; init; }

    Rect Area => Rect.Around(Position, Vector2.Abs(Owner.Scale));

    internal override bool MayShowIn(Rect view) => view.Overlaps(Area);

    internal override void Draw(DrawList list)
    {
        var seen = Area.Intersect(Camera.View);
        var step = Sprite.Size / Screen.PixelsPerUnit;
        list.Clip = Camera.WorldToScreen(seen);
        for (var row = MathF.Floor(seen.Min.Y / step.Y); row * step.Y < seen.Max.Y; row++)
        {
            for (var column = MathF.Floor(seen.Min.X / step.X); column * step.X < seen.Max.X; column++)
            {
                var cell = new Rect(new Vector2(column, row) * step, new Vector2(column + 1, row + 1) * step);
                list.Add(new Quad(Sprite, Camera.WorldToScreen(cell), Tint(cell.Center)));
            }
        }

        list.Clip = null;
    }
}
