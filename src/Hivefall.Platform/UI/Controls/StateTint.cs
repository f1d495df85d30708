namespace Hivefall.Platform.UI;

/// <summary>Shows a control's state by easing the colour of the graphic on its own object.</summary>
public sealed class StateTint : Component, ILateStep
{
    const float Rate = 24;

    public required Control Control { get; init; }
    public Color Normal { get; init; } = Color.Clear;
    public Color Hovered { get; init; } = Color.Clear;
    public Color Pressed { get; init; } = Color.Clear;
    public Color Disabled { get; init; } = Color.Clear;

    Graphic Graphic => field ??= Owner.Get<Graphic>() ?? throw new InvalidOperationException($"{Owner} shows nothing.");

    Color Target => Control.State switch
    {
        ControlState.Hovered => Hovered,
        ControlState.Pressed => Pressed,
        ControlState.Disabled => Disabled,
        _ => Normal,
    };

    public void OnLateFrame()
    {
        const float Invisible = 0.004f;
        var (now, target) = (Graphic.Color, Target);

        // Fading in or out keeps the hue, instead of passing through the black of a clear colour.
        if (now.A == 0) now = target.WithAlpha(0);
        if (target.A == 0) target = now.WithAlpha(0);

        var next = Color.Lerp(now, target, 1 - MathF.Exp(-Rate * Clock.UnscaledDelta));
        Graphic.Color = next.A < Invisible ? Color.Clear : next;
    }

    protected override void OnEnable() => Graphic.Color = Target;
}
