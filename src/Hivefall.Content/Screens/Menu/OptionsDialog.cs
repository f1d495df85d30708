/*
 * Builds the options dialog, hidden, together with the OptionManager that holds its texts, its
 * slider and its two switch states. Presses go to the static instances of MainMenu and
 * OptionManager, which the lambdas look up at the press and not while the dialog is built.
 */
namespace Hivefall.Content.Screens.Menu;

/// <summary>The menu's options, and the holder that they are wired to.</summary>
static class OptionsDialog
{
    public static SceneObject Build(out OptionManager options)
    {
        // Made ahead of the dialog because each state is shared: the manager holds it, the switch
        // carries it, and the switch counts as on while the state's name is "On".
        var (music, performance) = (Theme.SwitchState(), Theme.SwitchState());
        options = new OptionManager
        {
            volumeText = Theme.Label(),
            volumeSlider = Theme.Slider(() => OptionManager.instance.ChangeVolume()),
            bgmText = Theme.Label(),
            bgmAni = music,
            languageText = Theme.Label(),
            performanceAni = performance,
        };

        // The rows take the very objects that the manager holds, so what it writes to them shows
        // here.
        return Theme.Dialog("Options", "Option_Title",
            Theme.Setting("Speaker", options.volumeText, options.volumeSlider.Wide(400)),
            Theme.Setting("Music", options.bgmText,
                Theme.Switch(() => MainMenu.instance.ChangeBGM(), () => music.StateName() == "On").Having(music)),
            Theme.Setting("Globe", options.languageText,
                Theme.Button("Option_LanguageName", () => MainMenu.instance.ChangeLanguage())),
            Theme.Setting("Gauge", Theme.Label("Option_Performance"),
                Theme.Switch(() => MainMenu.instance.PerformanceButton(), () => performance.StateName() == "On")
                    .Having(performance)),
            Theme.Caption("Option_Hint").Aligned(Align.Center),
            Theme.Divider(),
            Theme.Row(
                Theme.DangerButton("Option_Delete", () => MainMenu.instance.DeleteButton())
                    .WithIcon("Icons/Common/Trash").Growing(),
                Theme.PrimaryButton("Menu_Done", () => MainMenu.instance.OptionPrevButton()).Growing()).Wide(800))
            .Hidden();
    }
}
