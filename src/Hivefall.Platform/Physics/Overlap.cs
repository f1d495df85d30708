namespace Hivefall.Platform.Physics;

/// <summary>
/// Finds the colliders, solid or trigger, that touch an area as things stand right now. Nothing is allocated, and the
/// same game always gives the same order, though not one of distance.
/// </summary>
public static class Overlap
{
    /// <summary>Refills a list with the colliders that touch a circle, and hands it back.</summary>
    /// <param name="tag">Only those whose object has this tag.</param>
    public static List<Collider> Circle(Vector2 center, float radius, List<Collider> results, string? tag = null)
    {
        results.Clear();
        results.AddRange(Touching(Shape.Circle(center, radius), tag));
        return results;
    }

    /// <summary>Fills a buffer with the colliders that touch a circle, as many as fit, and counts them.</summary>
    /// <param name="tag">Only those whose object has this tag.</param>
    public static int Circle(Vector2 center, float radius, Collider[] buffer, string? tag = null)
    {
        var found = Touching(Shape.Circle(center, radius), tag);
        var count = Math.Min(found.Count, buffer.Length);
        for (var i = 0; i < count; i++) buffer[i] = found[i];
        return count;
    }

    static List<Collider> Touching(Shape area, string? tag)
    {
        var near = ColliderGrid.Near(area.Center, area.Extent);
        var kept = 0;
        for (var i = 0; i < near.Count; i++)
            if ((tag is null || near[i].Owner.Tag == tag) && area.Touches(near[i].Shape)) near[kept++] = near[i];

        near.RemoveRange(kept, near.Count - kept);
        return near;
    }
}
