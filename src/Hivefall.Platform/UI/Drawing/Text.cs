namespace Hivefall.Platform.UI;

/// <summary>Words in a box. They shrink to fit it as far as <see cref="MinSize"/>.</summary>
public sealed class Text : Graphic
{
    const int ShrinkStep = 2;

    // A wrapping text asks for no more, or it would widen a dialog that fits its content across the whole screen.
    const float LongestWantedLine = 860;

    readonly TextLines lines = new();
    readonly List<(Sprite Sprite, Rect Bounds)> letters = [];
    string given = "";
    (string Value, int Size, bool Wraps, string BreaksAfter) measured;
    (string Value, int Size, int? MinSize, bool Wraps, string BreaksAfter, bool Evens, Align Horizontal, Align Vertical,
        Vector2 Room) lastSet;
    bool overflows;

    /// <summary>What it says. Setting this lets go of the <see cref="Source"/>.</summary>
    public string Value
    {
        get => Source is { } source ? Ask(source) : given;
        set => (given, Source) = (value, null);
    }

    /// <summary>Asked every frame for what to say, so it must not build a new string each time.</summary>
    public Func<string>? Source { get; set; }

    /// <summary>In virtual pixels.</summary>
    public int Size { get; set; } = 28;

    /// <summary>Without one, the text never shrinks.</summary>
    public int? MinSize { get; set; }

    public bool Wraps { get; set; }

    /// <summary>Letters after which a wrapped line may also end, as at a blank: a path's separators.</summary>
    public string BreaksAfter { get; set; } = "";

    /// <summary>Evens out the lines of a wrapped text that is not centred, too, so that none ends on a lone word.</summary>
    public bool Evens { get; set; }
    public Align Horizontal { get; set; } = Align.Center;
    public Align Vertical { get; set; } = Align.Center;
    public Color Outline { get; set; } = Color.Clear;

    /// <summary>It does not fit its box even at its smallest.</summary>
    public bool Overflows
    {
        get
        {
            Typeset();
            return overflows;
        }
    }

    /// <summary>Where its letters are on the screen, ignoring any rotation.</summary>
    public Rect InkBounds
    {
        get
        {
            Typeset();
            var ink = letters.Count > 0 ? letters[0].Bounds : default;
            foreach (var (_, bounds) in letters) ink = ink.Including(bounds.Min).Including(bounds.Max);
            return Rect.Around(Owner.ToWorld(ink.Center), ink.Size * Vector2.Abs(Owner.Scale));
        }
    }

    internal override void FindChanges(Box box)
    {
        var now = (Value, Size, Wraps, BreaksAfter);
        if (now == measured) return;

        measured = now;
        box.MarkChanged();
    }

    internal override float MeasureWidth() => Break(Size, LongestWantedLine).Extent.X;

    internal override float MeasureHeight(float width) => Break(Size, width).Extent.Y;

    internal override void Draw(DrawList list, float alpha)
    {
        Typeset();
        alpha *= Alpha;
        if (Outline.A > 0) DrawLetters(list, Outline.WithAlpha(Outline.A * alpha), Look.Outline);
        DrawLetters(list, Color.WithAlpha(alpha), Look.Plain);
    }

    // It is asked in the middle of laying out and drawing, which must go on for the rest of the screen.
    string Ask(Func<string> source)
    {
        try
        {
            return source();
        }
        catch (Exception error)
        {
            Log.Error(error);
            return given;
        }
    }

    void DrawLetters(DrawList list, Color color, Look look)
    {
        foreach (var (sprite, bounds) in letters) list.Add(QuadOver(bounds, sprite, color) with { Look = look });
    }

    TextLines Break(int size, float width)
    {
        lines.Break(Value, size, Wraps ? width : float.PositiveInfinity, BreaksAfter);
        return lines;
    }

    void Typeset()
    {
        var room = Box.Size;
        var now = (Value, Size, MinSize, Wraps, BreaksAfter, Evens, Horizontal, Vertical, room);
        if (now == lastSet) return;

        lastSet = now;
        var size = Size;
        while ((!Break(size, room.X).FitsIn(room) || lines.CutsWord) && size > MinSize)
            size = Math.Max(MinSize.Value, size - ShrinkStep);

        overflows = !lines.FitsIn(room);
        if (Wraps && (Evens || Horizontal == Align.Center)) lines.Balance();
        lines.Place(letters, room, Horizontal, Vertical);
    }
}
