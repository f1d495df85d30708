namespace Hivefall.Battle;

// Pausing, and the pause panel.
public sealed partial class UIManager
{
    /// <summary>The dimmer, shown whenever the battle is paused.</summary>
    public required SceneObject pauseBG { get; init; }

    /// <summary>The backdrop behind the pause panel.</summary>
    public required SceneObject pauseBG2 { get; init; }

    public required SceneObject pausePanel { get; init; }
    public required SceneObject restartButton { get; init; }

    public void PauseGame()
    {
        ReleaseSticks();
        BattleManager.instance.isPlaying = false;
        pauseBG.IsActive = true;
        Clock.TimeScale = 0;
    }

    public void ResumeGame()
    {
        // A wave or a restart resumes a frame after it is set up, and a panel may have opened in between.
        if (pausePanel.IsActive || optionPanel.IsActive || levelUpPanel.IsActive) return;

        BattleManager.instance.isPlaying = !IsGameOver;
        pauseBG.IsActive = false;
        Clock.TimeScale = 1;
    }

    public void PauseButton()
    {
        PauseGame();
        pauseBG2.IsActive = pausePanel.IsActive = true;
    }

    public void ResumeButton()
    {
        pausePanel.IsActive = pauseBG2.IsActive = false;

        // Between a run's waves time passes, for the screens' tweens, but the battle stays stopped.
        if (ChallengeManager.instance.ChallengeBG.IsActive) Clock.TimeScale = 1;
        else ResumeGame();
    }

    public void ESCButton()
    {
        if (adsPanel.IsActive) return;

        if (optionPanel.IsActive) OptionPrevButton();
        else if (pausePanel.IsActive) ResumeButton();
        else PauseButton();
    }

    static void ReleaseSticks()
    {
        ControlManager.instance.ControlEnd();
        ControlManager.instance.AimingEnd();
    }
}
