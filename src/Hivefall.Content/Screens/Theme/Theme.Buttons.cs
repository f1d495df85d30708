using System.Runtime.CompilerServices;
using Hivefall.Content.Art;

namespace Hivefall.Content.Screens;

// Buttons. The compiler fills in `call`, from which each takes its name.
public static partial class Theme
{
    const float NarrowestButton = 220;

    public static Button Button(string? key, Action handler, [CallerArgumentExpression("handler")] string call = "") =>
        TextButton("Button", Label(key), handler, call);

    /// <summary>The one action that a screen leads to.</summary>
    public static Button PrimaryButton(
        string? key, Action handler, [CallerArgumentExpression("handler")] string call = "") =>
        TextButton("Button#primary", Label(key).Tinted(Ink), handler, call);

    /// <summary>An action that loses something.</summary>
    public static Button DangerButton(
        string? key, Action handler, [CallerArgumentExpression("handler")] string call = "") =>
        TextButton("Button#danger", Label(key), handler, call);

    public static Button IconButton(
        string sprite, Action handler, [CallerArgumentExpression("handler")] string call = "") =>
        Stack(Icon(sprite)).Backed("Button").Sized(ControlHeight, ControlHeight).AsButton(handler, call);

    public static Button BackButton(Action handler, [CallerArgumentExpression("handler")] string call = "") =>
        IconButton("Icons/Common/Back", handler, call);

    /// <summary>The dimmed screen behind a pop-up, which a click closes.</summary>
    public static Button ClickAway(Action handler, [CallerArgumentExpression("handler")] string call = "") =>
        Scrim().Tinted(Shade.WithAlpha(0.5f)).Owner.Add(NewButton(handler, call));

    /// <summary>Makes a card, a slot or any other part a button, with the looks of one.</summary>
    public static Button AsButton(
        this ScenePart part, Action handler, [CallerArgumentExpression("handler")] string call = "") =>
        WithStateLooks(part.Object.Add(NewButton(handler, call)));

    /// <summary>Puts an icon before a button's label.</summary>
    public static Button WithIcon(this Button button, string sprite)
    {
        button.WithLabel(out var label).Owner.Add(Icon(sprite, 40)).Owner.SiblingIndex = label.Owner.SiblingIndex;
        return button;
    }

    /// <summary>Makes the button that leads on the largest of its screen.</summary>
    public static Button Prominent(this Button button)
    {
        button.WithLabel(out var label);
        label.InSize(Theme.HeadingSize);
        return button.Tall(96);
    }

    /// <summary>Hands out a button's label, for the rules to write.</summary>
    public static Button WithLabel(this Button button, out Text label)
    {
        label = button.Owner.All<Text>().First();
        return button;
    }

    static Button TextButton(string piece, Text label, Action handler, string call) =>
        Row(label).Backed(piece).Aligned(Align.Center).Spaced(12).Padded(new Insets(WideGap, 0, WideGap, 4))
            .Tall(ControlHeight).AtLeast(NarrowestButton, 0).AsButton(handler, call);

    static Button NewButton(Action handler, string call) =>
        new() { Handler = handler, Name = HandlerName.From(call), Feedback = ScreenSounds.Click };

    // The looks lie over the part, so that they never fight the colours that the rules give it.
    static T WithStateLooks<T>(T control) where T : Control
    {
        control.Owner.With(
            Skin("Plate", Color.Clear).Owner.With(new StateTint
            {
                Control = control,
                Hovered = Palette.Cyan[3].WithAlpha(0.1f),
                Pressed = Ink.WithAlpha(0.35f),
                Disabled = Palette.Night[2].WithAlpha(0.66f),
            }),
            Halo(Color.Clear).Owner.With(new StateTint
            {
                Control = control,
                Hovered = Palette.Cyan[3],
                Pressed = Palette.Cyan[1],
            }));
        return control;
    }
}
