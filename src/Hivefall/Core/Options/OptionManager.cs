/*
 * Applies the stored options to the game and lets the options panel change them. The Init methods
 * push an option out to the mixer, the music, the texts or the render scale, while the OnOff
 * methods only set the look of a switch. Both take their values from the stored options, so each
 * Change method writes first and calls them afterwards. OnCreate opens the document and the text
 * tables that OnStart's LoadOption then relies on. A change stays in memory until SaveOption is
 * called.
 */
namespace Hivefall.Core;

/// <summary>Holds and applies the player's options, and the menu's texts. The newest replaces the last.</summary>
public sealed partial class OptionManager : Manager<OptionManager>
{
    /// <summary>
    /// Within the 0.2 to 1 that SetRenderScale clamps to, so it reaches the pipeline unchanged;
    /// anything below 0.2 would be raised to it.
    /// </summary>
    const float PerformanceRenderScale = 0.4f;

    public LocalTable mainmenuLocal { get; private set; } = null!;
    public LocalTable achievementLocal { get; private set; } = null!;

    public required Text volumeText { get; init; }
    public required Slider volumeSlider { get; init; }
    public required Text bgmText { get; init; }
    public required Animator bgmAni { get; init; }
    public required Text languageText { get; init; }
    public required Animator performanceAni { get; init; }

    public void InitOption()
    {
        InitVolume();
        InitBGM();
        InitLanguage();
        InitPerformance();
    }

    /// <summary>
    /// The getter clamps to 0 to 1, so a stored 1.5 puts both the slider and the mixer at 1.
    /// </summary>
    public void InitVolume() => Mixer.Volume = volumeSlider.Value = volume;

    public void InitBGM() => MainSoundManager.instance.TurnOnOffBGM(currentBGM);

    public void InitLanguage()
    {
        LabelOptions(volumeText, bgmText, languageText);
        MainMenu.instance.InitLocalizing();
        AchievementManager.instance.InitLocalizing();
    }

    /// <summary>Labels an options panel, the menu's or the battle's.</summary>
    public void LabelOptions(Text volumeLabel, Text musicLabel, Text languageLabel)
    {
        volumeLabel.Value = mainmenuLocal["Option_Volume"];
        musicLabel.Value = mainmenuLocal["Option_BGM"];
        languageLabel.Value = mainmenuLocal["Option_Language"];
    }

    public void InitPerformance() =>
        QualityWrapper.instance.SetRenderScale(currentPerformance ? PerformanceRenderScale : 1);

    public void OnOffBGM() => bgmAni.ShowSwitch(currentBGM);

    public void OnOffPerformance() => performanceAni.ShowSwitch(currentPerformance);

    /// <summary>
    /// InitOption leaves the two animators alone, so their look is brought in line with the stored
    /// options here.
    /// </summary>
    public void OpenOption()
    {
        OnOffBGM();
        OnOffPerformance();
    }

    public void ChangeVolume()
    {
        volume = volumeSlider.Value;
        InitVolume();
    }

    public void ChangeBGM()
    {
        // Flipped before the two calls, as both read currentBGM back.
        currentBGM = !currentBGM;
        OnOffBGM();
        InitBGM();
    }

    public void ChangeLanguage()
    {
        currentLanguage = currentLanguage.Next();
        InitLanguage();
    }

    public void ChangePerformance()
    {
        currentPerformance = !currentPerformance;
        OnOffPerformance();
        InitPerformance();
    }

    /// <summary>
    /// Deletes the records and the coins, and forgets the choices that they allowed, as a fresh start does. The
    /// options and the challenge inventory stay.
    /// </summary>
    public void DeleteCheckButton()
    {
        MainMenu.instance.DeleteButton();
        MainMenu.ForgetChoices();
        UserDataManager.instance.RemoveUserData();
        AchievementManager.instance.RemoveStatistics();
    }

    protected override void OnCreate()
    {
        // Comes before the base call, while Alive still gives the earlier holder, if there is one.
        Alive?.Owner.Destroy();
        base.OnCreate();
        Owner.Get<AdsManager>()!.SetInstance();
        Owner.Get<Storefront>()!.SetInstance();
        // QualityWrapper's own OnCreate does nothing, so without this call InitPerformance would
        // have no instance to reach.
        Owner.Get<QualityWrapper>()!.SetInstance();

        optionData = OpenOptions();
        mainmenuLocal = LocalTable.Load("Localization/MainMenu/MainMenu");
        achievementLocal = LocalTable.Load("Localization/MainMenu/Achievement");
    }

    protected override void OnStart()
    {
        Scene.Keep(Owner);
        LoadOption();
    }
}
