using System.Runtime.CompilerServices;
using Hivefall.Content.Art;

namespace Hivefall.Content.Screens;

// Controls that hold a choice.
public static partial class Theme
{
    const float SwitchTravel = 30;

    static readonly AnimationGraph OnOrOff = new(
        [Motion.Still("Default").FromAny(When.Trigger("Default")), Motion.Still("On").FromAny(When.Trigger("On"))]);

    public static Slider Slider(Action handler, [CallerArgumentExpression("handler")] string call = "")
    {
        var track = Bar(Accent, 24).Anchored(new Anchor(Align.Stretch, Align.Center), new Insets(Gap, 0));
        var knob = Picture("Theme/Knob");
        var slider = Stack(track.Owner, knob).Named("Slider").Tall(56).AtLeast(320, 0).Add(
            new Slider { Fill = track.Fill, Knob = knob.Owner, Handler = handler, Name = HandlerName.From(call) });
        knob.Owner.With(new StateTint
        {
            Control = slider,
            Normal = Color.White,
            Hovered = Palette.Cyan[3],
            Pressed = Accent,
            Disabled = Faint,
        });
        return slider;
    }

    /// <summary>The handler flips the setting; the switch only shows what <paramref name="isOn"/> says.</summary>
    public static Button Switch(Action handler, Func<bool> isOn, [CallerArgumentExpression("handler")] string call = "")
    {
        var (light, knob) = (Skin("Tab", Color.White), Picture("Theme/Knob").Sized(33, 44));
        var lamp = new Lamp(isOn, level =>
        {
            light.Alpha = level;
            knob.Color = Color.Lerp(Faint, Color.White, level);
            knob.Owner.LocalPosition = new Vector2(float.Lerp(-SwitchTravel, SwitchTravel, level), 0);
        });
        return Stack(Skin("Frame", Faint), light, knob, lamp)
            .Named("Switch").Backed("Plate", Palette.Night[0]).Sized(116, 60).AsButton(handler, call);
    }

    /// <summary>The animator through which the rules set a switch: its state is "On" or "Default".</summary>
    public static Animator SwitchState() => new(OnOrOff);

    /// <summary>A row of tabs of equal width.</summary>
    public static SceneObject Tabs(params ReadOnlySpan<ScenePart> tabs) => Row(tabs).Named("Tabs").Spaced(SmallGap);

    /// <summary>The handler shows the tab's page; the tab is lit while <paramref name="isCurrent"/> says so.</summary>
    public static Button Tab(
        string key, Action handler, Func<bool> isCurrent, [CallerArgumentExpression("handler")] string call = "")
    {
        var (light, label) = (Skin("Tab", Color.White), Label(key).InSize(BodySize));
        var lamp = new Lamp(isCurrent, level => (light.Alpha, label.Color) = (level, Color.Lerp(Muted, Bright, level)));
        return Row(light, label, lamp).Named("Tab").Backed("Well").Aligned(Align.Center).Padded(new Insets(Gap, 0))
            .Tall(64).Growing().AsButton(handler, call);
    }

    /// <summary>Makes a card a toggle that glows while it is on.</summary>
    public static Toggle AsToggle(
        this ThemeCard card, Action handler, [CallerArgumentExpression("handler")] string call = "")
    {
        var toggle = new Toggle { Handler = handler, Name = HandlerName.From(call), Feedback = ScreenSounds.Click };
        card.Owner.With(toggle, new Lamp(() => toggle.IsOn, level => card.Highlight.IsActive = level > 0));
        return WithStateLooks(toggle);
    }

    /// <summary>A line of an options panel: its name at the left, its control at the right.</summary>
    public static SceneObject Setting(Text name, params ReadOnlySpan<ScenePart> controls) =>
        Row(name.Growing()).With(controls).Named("Setting").Tall(ControlHeight);

    /// <summary>A setting led by one of the common icons.</summary>
    public static SceneObject Setting(string icon, Text name, Control control) =>
        Row(Icon("Icons/Common/" + icon), Setting(name, control).Growing());
}
