/*
 * Ends a battle on screen and leads to the menu or a restart. GameOver slides in the result in
 * challenge mode and otherwise starts Pixelate, which reveals the button only when it is done.
 * ExitButton and ReStartButton close the records themselves before going on. A restart waits
 * behind adsPanel until TryToRestartAfterAds sets a flag; Restart clears it and loads the same
 * scene again.
 */
namespace Hivefall.Battle;

// The end of a battle, and the ways out of it.
public sealed partial class UIManager
{
    const float PixelateSeconds = 2.5f;
    const int CoarsestPixelation = 4;

    static readonly PanelSlide ResultReveal = new(Distance: 400, Seconds: 1, Unscaled: true);

    bool isRestartAfterAds;

    public required SceneObject gameOverPanel { get; init; }
    public required Image gameOverImage { get; init; }
    public required SceneObject gameOverButton { get; init; }
    public required SceneObject resultBG { get; init; }
    public required ResultPanel resultPanel { get; init; }
    public required CanvasGroup resultPanelCG { get; init; }

    /// <summary>Covers the screen while a restart waits.</summary>
    public required SceneObject adsPanel { get; init; }

    public bool IsGameOver { get; private set; }

    public void GameOver()
    {
        IsGameOver = true;
        ReleaseSticks();
        BattleManager.instance.EndGame();

        if (BattleManager.isChallengeMode)
        {
            resultPanel.InitResult();
            resultBG.IsActive = true;
            _ = ResultReveal.In(resultPanelCG);
        }
        else
        {
            gameOverPanel.IsActive = true;
            StartSequence(Pixelate());
        }
    }

    public void GameOverButton() => LeaveForMenu();

    public void ExitButton()
    {
        StatisticsManager.instance.EndGame();
        LeaveForMenu();
    }

    public void ReStartButton()
    {
        StatisticsManager.instance.EndGame();
        adsPanel.IsActive = true;
        AdsManager.instance.ShowInterAd(isFirstStart: false);
    }

    public void TryToRestartAfterAds() => isRestartAfterAds = true;

    static void LeaveForMenu()
    {
        QuestManager.instance.DestroyQuestRoot();
        Scene.Load(SceneIndex.Menu);
    }

    async GameTask Restart()
    {
        isRestartAfterAds = false;
        // The load takes this screen away before the method ends, so the wait must not end with
        // it: CancelToken.Never lets it go on to the new battle's instance.
        var load = Scene.LoadAsync(Scene.Index);
        while (!load.IsDone) await Wait.NextFrame.Unless(CancelToken.Never);

        // By now this screen is gone, and the new battle's has taken its place.
        instance.ResumeGame();
        instance.adsPanel.IsActive = false;
    }

    IEnumerable<Wait> Pixelate()
    {
        gameOverImage.Effects.PixelateSize = CoarsestPixelation;
        for (var t = 0f; t < PixelateSeconds;)
        {
            yield return Wait.NextFrame;
            t += Clock.Delta;
            // Grows with the cube of time, slowly at first: 4 at the start, 22 after 1 s, about
            // 285 at 2.5 s.
            gameOverImage.Effects.PixelateSize = (int)(18 * t * t * t) + CoarsestPixelation;
            // The value falls in a straight line and reaches 0 as the time runs out: 0.38 * 2.5 =
            // 0.95.
            SoundManager.instance.StopBGM(0.95f - 0.38f * t);
        }

        gameOverImage.Effects.PixelateSize = 0;
        gameOverButton.IsActive = true;
    }
}
