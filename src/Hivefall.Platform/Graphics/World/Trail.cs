namespace Hivefall.Platform.Graphics.World;

/// <summary>A ribbon along the way that the object has just come, narrowing and fading towards its tail.</summary>
public sealed class Trail : Drawable, ILateStep
{
    const float ShortestStep = 0.05f;

    // Oldest first.
    readonly List<(Vector2 Place, double Time)> points = [];

    /// <summary>How long a stretch of the way stays visible.</summary>
    public required float Seconds { get; init; }

    /// <summary>At the head, in world units.</summary>
    public required float Width { get; init; }

    /// <summary>Stretched from the tail, its left edge, to the head. One with soft edges hides the steps.</summary>
    public Sprite Sprite { get; init; } = Sprite.Solid;

    public Color Color { get; set; } = Color.White;
    public bool Additive { get; init; }

    /// <summary>Forgets the way so far, so that a jump leaves no streak.</summary>
    public void Clear() => points.Clear();

    public void OnLateFrame()
    {
        if (points.Count == 0 || Vector2.Distance(points[^1].Place, Position) >= ShortestStep)
            points.Add((Position, Clock.Time));

        // One point that has run out stays, for the last stretch to taper to.
        while (points.Count > 1 && Freshness(1) == 0) points.RemoveAt(0);
    }

    internal override bool MayShowIn(Rect view)
    {
        if (points.Count < 2) return false;

        var bounds = new Rect(Position, Position);
        foreach (var (place, _) in points) bounds = bounds.Including(place);
        return view.Overlaps(bounds.Grown(Width));
    }

    internal override void Draw(DrawList list)
    {
        var tail = Rib(0);
        for (var i = 1; i < points.Count; i++)
        {
            var head = Rib(i);
            list.Add(new Quad
            {
                Sprite = Sprite,
                BottomLeft = tail.Middle - tail.Side,
                TopLeft = tail.Middle + tail.Side,
                BottomRight = head.Middle - head.Side,
                TopRight = head.Middle + head.Side,
                Area = new Rect(new Vector2(tail.Freshness, 0), new Vector2(head.Freshness, 1)),
                Color = Color.WithAlpha(Color.A * (tail.Freshness + head.Freshness) / 2),
                Additive = Additive,
            });
            tail = head;
        }
    }

    protected override void OnDisable() => Clear();

    float Freshness(int point) => MathF.Max(0, 1 - (float)(Clock.Time - points[point].Time) / Seconds);

    // Neighbouring stretches share a rib, so that a bend has no gap.
    (Vector2 Middle, Vector2 Side, float Freshness) Rib(int point)
    {
        var (before, after) = (points[Math.Max(point - 1, 0)], points[Math.Min(point + 1, points.Count - 1)]);
        var along = (after.Place - before.Place).Normalized();
        var freshness = Freshness(point);
        var side = along.Perpendicular() * (Width / 2 * freshness * Screen.PixelsPerUnit);
        return (Camera.WorldToScreen(points[point].Place), side, freshness);
    }
}
