namespace Hivefall.Content.Screens.Battle;

/// <summary>The options that can be changed from the pause panel.</summary>
sealed class BattleOptions
{
    public BattleOptions() => Panel = Theme.Window("OptionPanel", "Pause_Options",
        Theme.Setting(VolumeName, Volume.Wide(400)).Wide(720),
        Theme.Setting(MusicName, Theme.Switch(() => UIManager.instance.ChangeBGM(), () => Music.StateName() == "On")),
        Theme.Setting(LanguageName,
            Theme.Button("Option_LanguageName", () => UIManager.instance.ChangeLanguage()).WithIcon("Icons/Common/Globe")),
        Theme.Spacer(0),
        Theme.PrimaryButton("Pause_Back", () => UIManager.instance.OptionPrevButton()),
        Music).Hidden();

    public SceneObject Panel { get; }
    public Text VolumeName { get; } = Theme.Label();
    public Text MusicName { get; } = Theme.Label();
    public Text LanguageName { get; } = Theme.Label();
    public Slider Volume { get; } = Theme.Slider(() => UIManager.instance.ChangeVolume());
    public Animator Music { get; } = Theme.SwitchState();
}
