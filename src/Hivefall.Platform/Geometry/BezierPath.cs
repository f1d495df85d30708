namespace Hivefall.Platform.Geometry;

/// <summary>What a distance beyond either end of a path means.</summary>
public enum PathEndRule { Loop, Reverse, Stop }

/// <summary>A smooth open curve through points, measured by the distance along it.</summary>
public sealed class BezierPath
{
    const int SamplesPerSpan = 48;

    // How far a control point lies from its anchor, as a share of the distance to the neighbouring anchor.
    const float HandleShare = 1f / 3;

    readonly Vector2[] samples;
    readonly float[] distances;

    public BezierPath(params ReadOnlySpan<Vector2> points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2);

        samples = new Vector2[(points.Length - 1) * SamplesPerSpan + 1];
        distances = new float[samples.Length];
        samples[0] = points[0];
        for (var i = 1; i < samples.Length; i++)
        {
            var (span, step) = Math.DivRem(i - 1, SamplesPerSpan);
            samples[i] = PointInSpan(points, span, (step + 1f) / SamplesPerSpan);
            distances[i] = distances[i - 1] + Vector2.Distance(samples[i - 1], samples[i]);
        }
    }

    public float Length => distances[^1];

    public Vector2 PointAt(float distance, PathEndRule endRule = PathEndRule.Stop)
    {
        if (Length == 0) return samples[0];

        distance = endRule switch
        {
            PathEndRule.Loop => Wrap(distance, Length),
            PathEndRule.Reverse => Length - MathF.Abs(Wrap(distance, 2 * Length) - Length),
            _ => distance,
        };

        var found = Array.BinarySearch(distances, Math.Clamp(distance, 0, Length));
        if (found >= 0) return samples[found];

        var (before, after) = (~found - 1, ~found);
        var share = (distance - distances[before]) / (distances[after] - distances[before]);
        return Vector2.Lerp(samples[before], samples[after], share);
    }

    static float Wrap(float value, float period) => value - MathF.Floor(value / period) * period;

    static Vector2 PointInSpan(ReadOnlySpan<Vector2> points, int span, float t)
    {
        var (from, to) = (points[span], points[span + 1]);
        var handle = Vector2.Distance(from, to) * HandleShare;
        var leaving = from + Heading(points, span) * handle;
        var arriving = to - Heading(points, span + 1) * handle;
        var u = 1 - t;
        return u * u * u * from + 3 * u * u * t * leaving + 3 * u * t * t * arriving + t * t * t * to;
    }

    // Halfway between the way in and the way out; an end has only one of them.
    static Vector2 Heading(ReadOnlySpan<Vector2> points, int index)
    {
        var wayIn = points[index] - points[Math.Max(index - 1, 0)];
        var wayOut = points[Math.Min(index + 1, points.Length - 1)] - points[index];
        return (wayIn.Normalized() + wayOut.Normalized()).Normalized();
    }
}
