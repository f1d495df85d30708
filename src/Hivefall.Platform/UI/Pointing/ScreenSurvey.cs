namespace Hivefall.Platform.UI;

/// <summary>Something that the player can press. A press at <paramref name="Point"/> reaches it.</summary>
/// <param name="Name">A control's handler, or else the component's type.</param>
/// <param name="Bounds">Its box on the screen, less what a scroll view cuts off.</param>
public readonly record struct ReachableControl(Component Component, string Name, Rect Bounds, Vector2 Point);

/// <summary>A text that is being drawn.</summary>
public readonly record struct ShownText(Text Text, string Value, Rect Bounds, bool Overflows);

/// <summary>What is on the screen now, for tests and bots that play through it. Too slow for a frame step.</summary>
public static class ScreenSurvey
{
    static readonly float[] Shares = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];
    static readonly Rect Everywhere = new(new Vector2(float.MinValue), new Vector2(float.MaxValue));

    /// <summary>The controls that are usable and not wholly covered, back to front.</summary>
    public static List<ReachableControl> Controls()
    {
        List<ReachableControl> found = [];
        foreach (var (box, bounds) in VisibleBoxes())
        {
            if (box.Owner.Nearest<IPressHandler>() is not Component handler) continue;
            if (handler.Owner != box.Owner || handler is Control { IsUsable: false }) continue;

            if (PointThatReaches(handler, bounds.Intersect(Screen.Bounds)) is { } point)
                found.Add(new(handler, (handler as Control)?.Name ?? handler.GetType().Name, bounds, point));
        }

        return found;
    }

    /// <summary>The texts that say something, back to front, also those behind a dialog.</summary>
    public static List<ShownText> Texts() =>
    [
        .. from each in VisibleBoxes()
           let text = each.Box.Graphic as Text
           where text is { IsRunning: true, Alpha: > 0, Value.Length: > 0 }
           select new ShownText(text, text.Value, each.Bounds, text.Overflows),
    ];

    /// <summary>The images that show a sprite, back to front, also those behind a dialog.</summary>
    public static List<Image> Images() =>
    [
        .. VisibleBoxes().Select(each => each.Box.Graphic).OfType<Image>()
            .Where(image => image is { IsRunning: true, Alpha: > 0, Sprite: not null }),
    ];

    static Vector2? PointThatReaches(Component handler, Rect bounds)
    {
        if (bounds.IsEmpty) return null;

        foreach (var point in Shares.SelectMany(_ => Shares, (x, y) => bounds.Min + bounds.Size * new Vector2(x, y)))
            if (HitTest.FrontAsLaidOut(point)?.Nearest<IPressHandler>() == handler) return point;
        return null;
    }

    static List<(Box Box, Rect Bounds)> VisibleBoxes()
    {
        List<(Box, Rect)> found = [];
        Canvas.LayOutAll();
        foreach (var canvas in Canvas.All) Visit(canvas.Box, Everywhere);
        return found;

        void Visit(Box box, Rect clip)
        {
            if (box.Alpha <= 0) return;

            // A box that was squeezed to nothing still counts: its text overflows.
            if (box.Bounds.Grown(1).Overlaps(clip)) found.Add((box, box.Bounds.Intersect(clip)));
            foreach (var child in box.Children) Visit(child, box.ClipForChildren(clip));
        }
    }
}
