namespace Hivefall.Platform.Geometry;

/// <summary>Vectors on the x/y plane. Angles are degrees, counter-clockwise from the x axis.</summary>
public static class Planar
{
    const float TooShortToPoint = 1e-5f;

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>The vector at length 1, or zero if it is too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        var length = vector.Length();
        return length > TooShortToPoint ? vector / length : Vector2.Zero;
    }

    public static bool IsFinite(this Vector2 vector) => float.IsFinite(vector.X) && float.IsFinite(vector.Y);

    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    /// <summary>The shortest turn onto another vector, from -180 to 180.</summary>
    public static float AngleTo(this Vector2 from, Vector2 to) =>
        new Vector2(Vector2.Dot(from, to), from.X * to.Y - from.Y * to.X).Angle();

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        if (degrees == 0) return vector;

        var turn = Direction(degrees);
        return new Vector2(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }

    /// <summary>The vector a quarter turn further, counter-clockwise.</summary>
    public static Vector2 Perpendicular(this Vector2 vector) => new(-vector.Y, vector.X);

    public static Vector2 AtMost(this Vector2 vector, float length) =>
        vector.LengthSquared() > length * length ? vector.Normalized() * length : vector;

    /// <summary>A step towards a target that never overshoots it.</summary>
    public static Vector2 MovedTowards(this Vector2 from, Vector2 target, float step) =>
        Vector2.Distance(from, target) <= step ? target : from + (target - from).Normalized() * step;
}
