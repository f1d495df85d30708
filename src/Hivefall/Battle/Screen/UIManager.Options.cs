/*
 * Lets the player change volume, music and language from a panel that takes the pause panel's
 * place. Each change is written to OptionManager first, and the matching Init or OnOff method then
 * brings the screen or sound in line with it. OptionPrevButton saves the options on the way back
 * to the pause panel.
 */
namespace Hivefall.Battle;

// The options that can be changed in mid-battle.
public sealed partial class UIManager
{
    public required SceneObject optionPanel { get; init; }
    public required Text volumeText { get; init; }
    public required Slider volumeSlider { get; init; }
    public required Text bgmText { get; init; }
    public required Animator bgmAni { get; init; }
    public required Text languageText { get; init; }

    public void OptionButton()
    {
        optionPanel.IsActive = true;
        pausePanel.IsActive = false;
        InitOption();
    }

    public void OptionPrevButton()
    {
        optionPanel.IsActive = false;
        pausePanel.IsActive = true;
        OptionManager.instance.SaveOption();
    }

    public void ChangeVolume()
    {
        OptionManager.volume = volumeSlider.Value;
        InitVolume();
    }

    public void ChangeBGM()
    {
        OptionManager.currentBGM = !OptionManager.currentBGM;
        OnOffBGM();
        InitBGM();
    }

    public void ChangeLanguage()
    {
        OptionManager.currentLanguage = OptionManager.currentLanguage.Next();
        InitLanguage();
    }

    static void InitBGM() => SoundManager.instance.TurnOnOffBGM(OptionManager.currentBGM);

    void InitOption()
    {
        InitVolume();
        // Sets just the switch's picture; the music itself is left as it is, since opening the
        // panel changes no option.
        OnOffBGM();
        InitLanguage();
    }

    /// <summary>
    /// Assigned from right to left, so the slider and the mixer both follow the stored volume.
    /// </summary>
    void InitVolume() => Mixer.Volume = volumeSlider.Value = OptionManager.volume;

    void OnOffBGM() => bgmAni.ShowSwitch(OptionManager.currentBGM);

    void InitLanguage() => OptionManager.instance.LabelOptions(volumeText, bgmText, languageText);
}
