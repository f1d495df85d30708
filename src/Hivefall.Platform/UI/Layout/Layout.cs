/*
 * Wraps padding around content that a subclass measures and arranges. Each internal entry point
 * passes on the parent's Flow with the padding taken off the room, and the measuring ones add it
 * back to the result. They also remember the parent, which Change marks when a setting is altered.
 */
namespace Hivefall.Platform.UI;

/// <summary>Places the active children of its object that have no anchor, whenever something changed.</summary>
public abstract class Layout : Component
{
    /// <summary>
    /// Null until the first measuring or arranging; a setting changed before then marks nothing.
    /// </summary>
    Box? box;

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>The gap between two children.</summary>
    public float Spacing { get; set => Change(ref field, value); }

    internal float MeasureWidth(Box parent) => ContentWidth((box = parent).Flow) + Padding.Total.X;

    internal float MeasureHeight(Box parent, float width) =>
        ContentHeight((box = parent).Flow, width - Padding.Total.X) + Padding.Total.Y;

    internal void Arrange(Box parent) => Arrange((box = parent).Flow, parent.LocalBounds.Inset(Padding));

    private protected abstract float ContentWidth(IReadOnlyList<Box> children);

    private protected abstract float ContentHeight(IReadOnlyList<Box> children, float width);

    private protected abstract void Arrange(IReadOnlyList<Box> children, Rect room);

    /// <summary>
    /// Three children have two gaps; the Max keeps an empty list from giving a negative one.
    /// </summary>
    private protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    private protected static float Widest(IReadOnlyList<Box> children)
    {
        var widest = 0f;
        for (var i = 0; i < children.Count; i++) widest = MathF.Max(widest, children[i].WantedWidth());
        return widest;
    }

    private protected void Change<T>(ref T current, T value)
    {
        current = value;
        box?.MarkChanged();
    }
}
