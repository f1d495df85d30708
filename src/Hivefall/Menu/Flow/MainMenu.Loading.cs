/*
 * Leads from the start button through an ad to the battle scene. FinalStartButton stores the mode,
 * covers the menu and asks for the ad; TryToStartAfterAds marks that the start may follow.
 * StartGame clears the mark and runs LoadingScene, which moves the loading bar frame by frame.
 */
namespace Hivefall.Menu;

// From the start button into the battle scene.
public sealed partial class MainMenu
{
    bool isStartAfterAds;
    bool isChallengeMode;

    /// <summary>Covers the menu from the start button until the loading begins.</summary>
    public required SceneObject adsPanel { get; init; }

    public required SceneObject loadingPanel { get; init; }
    public required Slider loadingBar { get; init; }

    public void FinalStartButton(bool isChallenge)
    {
        isChallengeMode = isChallenge;
        adsPanel.IsActive = true;
        pausePanel.IsActive = false;
        AdsManager.instance.ShowInterAd(isFirstStart: true);
    }

    public void TryToStartAfterAds() => isStartAfterAds = true;

    public void OffTheAdsBG() => adsPanel.IsActive = false;

    public void StartGame()
    {
        isStartAfterAds = false;
        StartSequence(LoadingScene());
    }

    IEnumerable<Wait> LoadingScene()
    {
        loadingBar.Value = 0;
        Show(loadingPanel);
        OffTheAdsBG();
        // Both flags are static and set before the load is requested, so the battle can read them
        // as it starts.
        BattleManager.isFirstStart = true;
        BattleManager.isChallengeMode = isChallengeMode;
        var load = Scene.LoadAsync(SceneIndex.Battle);
        UpgradeManager.instance.ApplyUpgradeUsage();

        while (!load.IsDone)
        {
            loadingBar.Value = load.Progress;
            yield return Wait.NextFrame;
        }
    }
}
