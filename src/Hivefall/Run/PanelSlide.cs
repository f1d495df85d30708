namespace Hivefall.Run;

/// <summary>How a panel comes and goes: it drops in from above as it fades in, and leaves downwards.</summary>
/// <param name="Unscaled">It moves also while time stands still.</param>
public readonly record struct PanelSlide(float Distance, float Seconds, bool Unscaled = false)
{
    public async GameTask In(CanvasGroup panel)
    {
        panel.Alpha = 0;
        panel.Owner.IsActive = true;

        // A panel's first layout puts it in its place, which must not undo the slide's start.
        Box.Of(panel.Owner).LayOutNow();
        await Move(panel, fromY: Distance, toY: 0, alpha: 1);
    }

    public async GameTask Out(CanvasGroup panel)
    {
        await Move(panel, fromY: 0, toY: -Distance, alpha: 0);
        panel.Owner.IsActive = false;
    }

    Tween Move(CanvasGroup panel, float fromY, float toY, float alpha)
    {
        panel.Owner.LocalPosition = new Vector2(0, fromY);
        var fade = panel.FadeTo(alpha, Seconds);
        var slide = panel.Owner.MoveLocalYTo(toY, Seconds);
        if (!Unscaled) return slide;

        fade.Unscaled();
        return slide.Unscaled();
    }
}
