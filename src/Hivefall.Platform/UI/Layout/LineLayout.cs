namespace Hivefall.Platform.UI;

/// <summary>
/// A row from the left or a column from the top. Growing children share the room that is left; when there is too
/// little, those without a fixed size give way.
/// </summary>
public sealed class LineLayout(Axis axis) : Layout
{
    readonly List<float> lengths = [];

    /// <summary>Where the children sit from left to right.</summary>
    public Align Horizontal { get; set => Change(ref field, value); } =
        axis == Axis.Horizontal ? Align.Start : Align.Stretch;

    /// <summary>Where the children sit from top to bottom.</summary>
    public Align Vertical { get; set => Change(ref field, value); } =
        axis == Axis.Horizontal ? Align.Center : Align.Start;

    bool IsRow => axis == Axis.Horizontal;

    private protected override float ContentWidth(IReadOnlyList<Box> children) =>
        IsRow ? WantedLength(children, 0) : Widest(children);

    private protected override float ContentHeight(IReadOnlyList<Box> children, float width)
    {
        if (!IsRow) return WantedLength(children, width);

        ShareOut(children, width, width);
        var tallest = 0f;
        for (var i = 0; i < children.Count; i++) tallest = MathF.Max(tallest, children[i].WantedHeight(lengths[i]));
        return tallest;
    }

    private protected override void Arrange(IReadOnlyList<Box> children, Rect room)
    {
        var spare = ShareOut(children, IsRow ? room.Size.X : room.Size.Y, room.Size.X);
        var start = spare * (IsRow ? Horizontal : Vertical).Share;
        for (var i = 0; i < children.Count; i++)
        {
            var end = start + lengths[i];
            if (IsRow)
            {
                var cell = new Rect(room.Min with { X = room.Min.X + start }, room.Max with { X = room.Min.X + end });
                children[i].PlaceIn(cell, Align.Stretch, Vertical);
            }
            else
            {
                var cell = new Rect(room.Min with { Y = room.Max.Y - end }, room.Max with { Y = room.Max.Y - start });
                children[i].PlaceIn(cell, Horizontal, Align.Stretch);
            }

            start = end + Spacing;
        }
    }

    float Wanted(Box child, float width) =>
        IsRow ? child.WantedWidth() : child.WantedHeight(child.WidthIn(width, Horizontal));

    bool IsFixed(Box child) => (IsRow ? child.Width : child.Height) is not null;

    // Long enough that each growing child's share holds what it wants.
    float WantedLength(IReadOnlyList<Box> children, float width)
    {
        float plain = 0, shares = 0, perShare = 0;
        for (var i = 0; i < children.Count; i++)
        {
            var (wanted, grow) = (Wanted(children[i], width), children[i].Grow);
            if (grow > 0) (shares, perShare) = (shares + grow, MathF.Max(perShare, wanted / grow));
            else plain += wanted;
        }

        return plain + shares * perShare + Gaps(children.Count);
    }

    /// <summary>Settles each child's length, and gives what is left over.</summary>
    float ShareOut(IReadOnlyList<Box> children, float room, float width)
    {
        float spare = room - Gaps(children.Count), shares = 0, yielding = 0;
        lengths.Clear();
        for (var i = 0; i < children.Count; i++)
        {
            lengths.Add(children[i].Grow > 0 ? 0 : Wanted(children[i], width));
            spare -= lengths[i];
            shares += children[i].Grow;
            if (!IsFixed(children[i])) yielding += lengths[i];
        }

        var given = spare < 0 ? MathF.Max(spare, -yielding) : shares > 0 ? spare : 0;
        for (var i = 0; i < children.Count; i++)
        {
            if (given > 0) lengths[i] += given * children[i].Grow / shares;
            else if (given < 0 && !IsFixed(children[i])) lengths[i] += given * lengths[i] / yielding;
        }

        return spare - given;
    }
}
