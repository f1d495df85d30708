namespace Hivefall.Run;

/// <summary>Lets a panel grow out of what was clicked, to a place beside it that is wholly on the screen.</summary>
public static class PopUp
{
    const float Seconds = 0.3f;
    const float ScreenMargin = 35;

    /// <param name="centered">Ends half way up the screen, instead of level with <paramref name="pos"/>.</param>
    public static async GameTask Open(CanvasGroup panel, Vector2 pos, bool centered = false, float startScale = 0.2f)
    {
        var box = Box.Of(panel.Owner);
        box.LayOutNow();

        var half = box.Size / 2;
        var edge = half + new Vector2(ScreenMargin);
        var wanted = new Vector2(pos.X + half.X, centered ? Screen.Center.Y : pos.Y);

        Tween.KillAll(panel.Owner);
        panel.Alpha = 0;
        panel.Owner.LocalScale = new Vector2(startScale);
        panel.Position = pos with { X = pos.X + half.X / 2 };

        _ = panel.FadeTo(1, Seconds);
        _ = panel.Owner.MoveTo(Vector2.Max(edge, Vector2.Min(wanted, Screen.Size - edge)), Seconds);
        await panel.Owner.ScaleTo(Vector2.One, Seconds);
    }
}
