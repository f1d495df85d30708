/*
 * Layout takes two passes from the canvas. FindChanges first visits the whole tree, refreshes the
 * cached components and children, and drops the measured sizes of each box with a change in or
 * below it. Resize then works downwards: the layout, or PlaceAlone, gives children their room, and
 * PlaceIn resizes them in turn. The changed flag links the passes: it must reach every ancestor,
 * because Resize stops at an unchanged box that keeps its size.
 */
namespace Hivefall.Platform.UI;

// Measuring and placing. Widths are settled before heights, since a text's height depends on its width.
public sealed partial class Box
{
    readonly List<Box> flow = [];
    Layout? layout;
    bool changed = true;
    int seenChildren = -1;
    int seenComponents;
    float? naturalWidth;
    (float Width, float Height)? naturalHeight;
    (SceneObject? Parent, Vector2 Center) slot;

    /// <summary>The active children that have no anchor, and so are a layout's to place.</summary>
    internal IReadOnlyList<Box> Flow => flow;

    /// <summary>Brings sizes and places up to date now instead of at the end of the frame, also while hidden.</summary>
    public void LayOutNow()
    {
        if (Owner.Get<Canvas>() is { } canvas)
        {
            canvas.LayOut();
            return;
        }

        // Climbs to the canvas, whose pass also reaches this box if it is active. An inactive one
        // is missing from its parent's children, so it is laid out alone below.
        var parent = Owner.Parent?.Get<Box>();
        parent?.LayOutNow();
        if (parent is not null && Owner.IsActive) return;

        FindChanges();
        PlaceAlone(parent?.Size ?? Screen.Size);
    }

    internal void MarkChanged() => changed = true;

    /// <summary>Whether this box or one below it needs laying out.</summary>
    internal bool FindChanges()
    {
        if (seenComponents != Owner.Components.Count) ReadComponents();
        if (seenChildren != Owner.ChildrenVersion) ReadChildren();
        Graphic?.FindChanges(this);
        // The |= operator does not short-circuit, so every child is visited and refreshed even
        // when a change is already known.
        foreach (var child in children) changed |= child.FindChanges();
        if (!changed) return false;

        (naturalWidth, naturalHeight) = (null, null);
        flow.Clear();
        foreach (var child in children)
            if (child.Anchor is null) flow.Add(child);
        return true;
    }

    internal float WantedWidth() => Width ?? (naturalWidth ??= MathF.Max(MinSize.X, ContentWidth()));

    internal float WantedHeight(float width)
    {
        if (Height is { } height) return height;
        // Remembers one width only: asking again for 200 reuses the height, while asking for 300
        // measures anew and replaces it.
        if (naturalHeight?.Width != width) naturalHeight = (width, MathF.Max(MinSize.Y, ContentHeight(width)));
        return naturalHeight.Value.Height;
    }

    /// <summary>
    /// With a room of 300 and a wanted width of 120, Stretch gives 300 and other alignments 120. A
    /// fixed width wins even if it exceeds the room.
    /// </summary>
    internal float WidthIn(float room, Align align) =>
        Width ?? (align == Align.Stretch ? room : MathF.Min(room, WantedWidth()));

    /// <summary>Sizes and places the box within a part of its parent.</summary>
    internal void PlaceIn(Rect room, Align horizontal, Align vertical)
    {
        Resize(SizeIn(room.Size, horizontal, vertical));
        // Needs the new Size, so Resize comes first. In a room 300 wide, a box of 100 with share 0
        // moves by -100, so the left edges meet. The vertical sign is turned because y points up.
        var center = room.Center + (room.Size - Size) * new Vector2(horizontal.Share - 0.5f, 0.5f - vertical.Share);

        // A tween may be moving the box: leave each axis alone for as long as its place stays the same.
        var isNew = slot.Parent != Owner.Parent;
        Owner.LocalPosition = new Vector2(
            isNew || center.X != slot.Center.X ? center.X : Owner.LocalPosition.X,
            isNew || center.Y != slot.Center.Y ? center.Y : Owner.LocalPosition.Y);
        slot = (Owner.Parent, center);
    }

    internal void Resize(Vector2 newSize)
    {
        // The flag is cleared before the children are placed, so a change marked during placing is
        // kept for the next pass.
        if (!changed && newSize == size) return;

        (size, changed) = (newSize, false);
        layout?.Arrange(this);
        foreach (var child in children)
            if (layout is null || child.Anchor is not null) child.PlaceAlone(Size);
    }

    void PlaceAlone(Vector2 parentSize)
    {
        if (Anchor is { } anchor)
        {
            PlaceIn(Rect.Around(Vector2.Zero, parentSize).Inset(anchor.Margin), anchor.Horizontal, anchor.Vertical);
            return;
        }

        // Forgets the old place, so an anchor set later positions both axes afresh.
        slot = default;
        Resize(SizeIn(parentSize, Align.Center, Align.Center));
    }

    Vector2 SizeIn(Vector2 room, Align horizontal, Align vertical)
    {
        // Margins wider than the parent would otherwise leave a negative room.
        room = Vector2.Max(room, Vector2.Zero);
        var width = WidthIn(room.X, horizontal);
        return new(width, Height ?? (vertical == Align.Stretch ? room.Y : MathF.Min(room.Y, WantedHeight(width))));
    }

    float ContentWidth()
    {
        if (layout is not null) return layout.MeasureWidth(this);

        // Without a layout the children overlap, so the widest counts, not the sum. A child
        // wanting 100 with margins of 20 in total asks for 120.
        var widest = Graphic?.MeasureWidth() ?? 0;
        foreach (var child in children)
            widest = MathF.Max(widest, child.WantedWidth() + (child.Anchor?.Margin.Total.X ?? 0));
        return widest;
    }

    float ContentHeight(float width)
    {
        if (layout is not null) return layout.MeasureHeight(this, width);

        var tallest = Graphic?.MeasureHeight(width) ?? 0;
        foreach (var child in children)
        {
            // The width inside the margins must be known before the height can be measured.
            var anchor = child.Anchor ?? UI.Anchor.Center;
            var margin = anchor.Margin.Total;
            var childWidth = child.WidthIn(width - margin.X, anchor.Horizontal);
            tallest = MathF.Max(tallest, child.WantedHeight(childWidth) + margin.Y);
        }

        return tallest;
    }

    void ReadComponents()
    {
        (seenComponents, changed) = (Owner.Components.Count, true);
        (layout, Graphic, Group) = (Owner.Get<Layout>(), Owner.Get<Graphic>(), Owner.Get<CanvasGroup>());
        HandlesPointer = Owner.Get<IPressHandler>() is not null || Owner.Get<IDragHandler>() is not null;
    }

    void ReadChildren()
    {
        (seenChildren, changed) = (Owner.ChildrenVersion, true);
        children.Clear();
        // A child with its own canvas is left out, since that canvas lays it out as a root.
        for (var i = 0; i < Owner.Children.Count; i++)
            if (Owner.Children[i] is { IsActive: true } child && child.Get<Canvas>() is null) children.Add(Of(child));
    }

    void Change<T>(ref T current, T value)
    {
        // Marks only this box; FindChanges carries the mark upwards. Setting an equal value causes
        // no new layout.
        changed |= !EqualityComparer<T>.Default.Equals(current, value);
        current = value;
    }
}
