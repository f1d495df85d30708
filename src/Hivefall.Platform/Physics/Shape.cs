namespace Hivefall.Platform.Physics;

/// <summary>A circle or a turned box, in the world. A circle has no half size, and a box no radius.</summary>
/// <param name="Right">The direction of the box's own x axis.</param>
readonly record struct Shape(Vector2 Center, float Radius, Vector2 HalfSize, Vector2 Right)
{
    // Keeps a sweep that only grazes from creeping along for ever.
    const float ShortestSweepStride = 0.01f;

    public bool IsCircle => HalfSize == Vector2.Zero;
    public Vector2 Up => Right.Perpendicular();

    /// <summary>Half the size of the upright rectangle around it.</summary>
    public Vector2 Extent =>
        IsCircle ? new Vector2(Radius) : Vector2.Abs(Right) * HalfSize.X + Vector2.Abs(Up) * HalfSize.Y;

    public static Shape Circle(Vector2 center, float radius) => new(center, radius, Vector2.Zero, Vector2.UnitX);

    public static Shape Box(Vector2 center, Vector2 halfSize, Vector2 right) => new(center, 0, halfSize, right);

    public Shape Shifted(Vector2 shift) => this with { Center = Center + shift };

    public Vector2 ClosestPoint(Vector2 point)
    {
        var offset = point - Center;
        if (IsCircle) return offset.Length() <= Radius ? point : Center + offset.AtMost(Radius);

        var local = new Vector2(Vector2.Dot(offset, Right), Vector2.Dot(offset, Up));
        var inside = Vector2.Min(Vector2.Max(local, -HalfSize), HalfSize);
        return inside == local ? point : Center + Right * inside.X + Up * inside.Y;
    }

    public bool Touches(in Shape other) => GapTo(other) <= 0;

    /// <summary>The share of a straight move at which it first touched another shape, if it did.</summary>
    /// <param name="travel">The move, as the other shape saw it, that brought this one to where it is.</param>
    public float? FirstTouch(in Shape other, Vector2 travel)
    {
        var length = travel.Length();
        for (var left = length; left > 0;)
        {
            var gap = Shifted(travel * (-left / length)).GapTo(other);
            if (gap <= 0) return 1 - left / length;
            left -= MathF.Max(gap, ShortestSweepStride * MathF.Max(1, length));
        }

        return Touches(other) ? 1 : null;
    }

    // Never more than the true distance, so a sweep can safely stride that far.
    float GapTo(in Shape other)
    {
        if (IsCircle && other.IsCircle) return Vector2.Distance(Center, other.Center) - Radius - other.Radius;
        if (IsCircle) return Vector2.Distance(Center, other.ClosestPoint(Center)) - Radius;
        if (other.IsCircle) return other.GapTo(this);

        return MathF.Max(
            MathF.Max(GapAlong(Right, other), GapAlong(Up, other)),
            MathF.Max(GapAlong(other.Right, other), GapAlong(other.Up, other)));
    }

    float GapAlong(Vector2 axis, in Shape other) =>
        MathF.Abs(Vector2.Dot(other.Center - Center, axis)) - ReachAlong(axis) - other.ReachAlong(axis);

    float ReachAlong(Vector2 axis) =>
        MathF.Abs(Vector2.Dot(Right, axis)) * HalfSize.X + MathF.Abs(Vector2.Dot(Up, axis)) * HalfSize.Y;
}
