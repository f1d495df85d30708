namespace Hivefall.Platform.UI;

/// <summary>What a box shows: an <see cref="Image"/> or a <see cref="Text"/>. An object has one at most.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The opacity of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The pointer stops at its box, however transparent, and reaches nothing behind it.</summary>
    public bool TakesHits { get; set; }

    public Box Box => field ??= Box.Of(Owner);

    /// <summary>Tells its box if what it shows now needs other room.</summary>
    internal virtual void FindChanges(Box box) { }

    internal virtual float MeasureWidth() => 0;

    internal virtual float MeasureHeight(float width) => 0;

    /// <param name="alpha">The opacity that its groups leave it.</param>
    internal abstract void Draw(DrawList list, float alpha);

    /// <summary>A quad over a rectangle of the object's own space.</summary>
    private protected Quad QuadOver(Rect bounds, Sprite sprite, Color color)
    {
        var (size, rotation) = (bounds.Size * Owner.Scale, Owner.Rotation);
        var (across, up) = (new Vector2(size.X, 0).Rotated(rotation), new Vector2(0, size.Y).Rotated(rotation));
        return new Quad(sprite, Owner.ToWorld(bounds.Min), across, up, color);
    }
}
