namespace Hivefall.Platform.Graphics.World;

/// <summary>Hides whatever lies in its area of a sprite that is <see cref="SpriteRenderer.HiddenByMasks"/>.</summary>
public sealed class SpriteMask : Component
{
    static readonly List<SpriteMask> Running = [];

    /// <summary>In world units from the object's position. It neither turns nor scales with the object.</summary>
    public required Rect Area { get; init; }

    internal static void DrawOutside(DrawList list, in Quad quad, SpriteEffects effects)
    {
        DrawOutside(list, quad, effects, Screen.Bounds, firstMask: 0);
        list.Clip = null;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    // What one mask leaves of a window is four smaller windows, which the next mask cuts in turn.
    static void DrawOutside(DrawList list, in Quad quad, SpriteEffects effects, Rect window, int firstMask)
    {
        if (window.IsEmpty) return;

        for (var i = firstMask; i < Running.Count; i++)
        {
            var hidden = Running[i].OnScreen().Intersect(window);
            if (!hidden.Overlaps(quad.Bounds)) continue;

            ReadOnlySpan<Rect> around =
            [
                window with { Min = new Vector2(window.Min.X, hidden.Max.Y) },
                window with { Max = new Vector2(window.Max.X, hidden.Min.Y) },
                new(new Vector2(window.Min.X, hidden.Min.Y), new Vector2(hidden.Min.X, hidden.Max.Y)),
                new(new Vector2(hidden.Max.X, hidden.Min.Y), new Vector2(window.Max.X, hidden.Max.Y)),
            ];
            foreach (var rest in around) DrawOutside(list, quad, effects, rest, i + 1);
            return;
        }

        list.Clip = window;
        effects.Draw(list, quad);
    }

    Rect OnScreen() => Camera.WorldToScreen(Area.Moved(Position));
}
