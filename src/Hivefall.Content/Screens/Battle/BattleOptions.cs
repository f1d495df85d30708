/*
 * Builds the hidden options window of the pause panel and exposes the controls that UIManager
 * needs to reach. Changes go through UIManager, and the music switch reads its position from the
 * Music animator's state.
 */
namespace Hivefall.Content.Screens.Battle;

/// <summary>The options that can be changed from the pause panel.</summary>
sealed class BattleOptions
{
    /// <summary>
    /// The property initializers run before this body, so the labels, slider and animator exist
    /// when the window takes them in. UIManager.instance is looked up inside the callbacks, which
    /// lets the window be built before the manager.
    /// </summary>
    public BattleOptions() => Panel = Theme.Window("OptionPanel", "Pause_Options",
        Theme.Setting("Speaker", VolumeName, Volume.Wide(400)).Wide(800),
        Theme.Setting("Music", MusicName,
            Theme.Switch(() => UIManager.instance.ChangeBGM(), () => Music.StateName() == "On")),
        Theme.Setting("Globe", LanguageName,
            Theme.Button("Option_LanguageName", () => UIManager.instance.ChangeLanguage())),
        Theme.Divider(),
        Theme.PrimaryButton("Pause_Back", () => UIManager.instance.OptionPrevButton()),
        Music).Hidden();

    public SceneObject Panel { get; }
    public Text VolumeName { get; } = Theme.Label();
    public Text MusicName { get; } = Theme.Label();
    public Text LanguageName { get; } = Theme.Label();
    public Slider Volume { get; } = Theme.Slider(() => UIManager.instance.ChangeVolume());
    public Animator Music { get; } = Theme.SwitchState();
}
