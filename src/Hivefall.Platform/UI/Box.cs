namespace Hivefall.Platform.UI;

/// <summary>
/// The rectangle of an object under a canvas, centred on the object's position. Its parent's <see cref="Layout"/>
/// places it, or else its <see cref="Anchor"/>; with neither, it stays wherever it is put.
/// </summary>
public sealed partial class Box : Component
{
    readonly List<Box> children = [];
    Vector2 size;

    /// <summary>A fixed width. Without one the box fits its content, or stretches where its parent asks.</summary>
    public float? Width { get; set => Change(ref field, value); }

    /// <summary>A fixed height. Without one the box fits its content, or stretches where its parent asks.</summary>
    public float? Height { get; set => Change(ref field, value); }

    /// <summary>The least that the box asks for when it fits its content.</summary>
    public Vector2 MinSize { get; set => Change(ref field, value); }

    /// <summary>Above 0, the box's share of the room that is left in its row or column.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Ties the box to its parent's edges, and takes it out of the parent's layout.</summary>
    public Anchor? Anchor { get; set => Change(ref field, value); }

    /// <summary>Cuts off whatever its children draw, or could be hit at, outside it.</summary>
    public bool Clips { get; set; }

    /// <summary>The size as last laid out, before scaling.</summary>
    public Vector2 Size => new(Width ?? size.X, Height ?? size.Y);

    /// <summary>Where the box is on the screen, ignoring any rotation.</summary>
    public Rect Bounds => Rect.Around(Position, Size * Vector2.Abs(Owner.Scale));

    /// <summary>The boxes of the active children, back to front.</summary>
    internal IReadOnlyList<Box> Children => children;

    internal Graphic? Graphic { get; private set; }
    internal CanvasGroup? Group { get; private set; }
    internal bool HandlesPointer { get; private set; }

    internal float Alpha => Group is { Enabled: true } ? Group.Alpha : 1;
    internal Rect LocalBounds => Rect.Around(Vector2.Zero, Size);

    /// <summary>An object's box; one is added if it has none.</summary>
    public static Box Of(SceneObject owner) => owner.Get<Box>() ?? owner.Add(new Box());

    public bool Contains(Vector2 screenPoint) =>
        Owner.Scale.X * Owner.Scale.Y != 0 && LocalBounds.Contains(Owner.ToLocal(screenPoint));

    internal Rect ClipForChildren(Rect clip) => Clips ? clip.Intersect(Bounds) : clip;

    internal void Draw(DrawList list, Rect clip, float alpha)
    {
        alpha *= Alpha;
        if (alpha <= 0 || !Owner.IsLive) return;

        if (Graphic is { IsRunning: true, Color.A: > 0 } && MayShowIn(clip))
        {
            list.Clip = clip == Screen.Bounds ? null : clip;
            Graphic.Draw(list, alpha);
        }

        clip = ClipForChildren(clip);
        if (clip.IsEmpty) return;

        foreach (var child in children) child.Draw(list, clip, alpha);
    }

    // Generous, since glows and outlines spill over the box and a turned box reaches further.
    bool MayShowIn(Rect clip)
    {
        const float Spill = 24;
        var bounds = Bounds;
        return bounds.Grown(Owner.Rotation == 0 ? Spill : bounds.Size.Length()).Overlaps(clip);
    }
}
