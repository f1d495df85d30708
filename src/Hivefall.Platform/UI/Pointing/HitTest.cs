/*
 * Walks canvases and children from last to first, and children before their parent, so the first
 * hit listed is the frontmost. All and Front lay everything out beforehand, while FrontAsLaidOut
 * relies on the layout as it stands.
 */
namespace Hivefall.Platform.UI;

/// <summary>Finds what lies under a point of the screen: pointer handlers, and graphics that take hits.</summary>
public static class HitTest
{
    /// <summary>
    /// Reused between calls, and emptied after each so that it keeps no object alive.
    /// </summary>
    static readonly List<SceneObject> Scratch = [];

    /// <summary>Fills a list with every hit, front first.</summary>
    public static void All(Vector2 point, List<SceneObject> hits)
    {
        Canvas.LayOutAll();
        Collect(point, hits);
    }

    public static SceneObject? Front(Vector2 point)
    {
        Canvas.LayOutAll();
        return FrontAsLaidOut(point);
    }

    internal static SceneObject? FrontAsLaidOut(Vector2 point)
    {
        Collect(point, Scratch);
        var front = Scratch.Count > 0 ? Scratch[0] : null;
        Scratch.Clear();
        return front;
    }

    static void Collect(Vector2 point, List<SceneObject> hits)
    {
        hits.Clear();
        for (var i = Canvas.All.Count - 1; i >= 0; i--) Collect(Canvas.All[i].Box, point, hits);
    }

    static void Collect(Box box, Vector2 point, List<SceneObject> hits)
    {
        // Returning here drops the children too, not just this box.
        if (!box.Owner.IsLive || box.Alpha <= 0 || box.Group is { Enabled: true, BlocksHits: false }) return;
        // Only a clipping box rules out its children by its bounds; children that stick out of any
        // other box can still be hit.
        if (box.Clips && !box.Contains(point)) return;

        for (var i = box.Children.Count - 1; i >= 0; i--) Collect(box.Children[i], point, hits);

        var takesHits = box.HandlesPointer || box.Graphic is { IsRunning: true, TakesHits: true };
        if (takesHits && box.Contains(point)) hits.Add(box.Owner);
    }
}
