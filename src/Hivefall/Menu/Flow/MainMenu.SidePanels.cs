/*
 * Opens and closes the side panels and passes option changes to OptionManager. Options are read
 * when their panel opens and saved when it closes. The achievement pages are turned by two
 * animator flags, Left and Right.
 */
namespace Hivefall.Menu;

// Options, achievements and exit: the panels beside the road to a battle.
public sealed partial class MainMenu
{
    public required SceneObject optionPanel { get; init; }
    public required SceneObject deleteCheckPanel { get; init; }
    public required SceneObject achievementPanel { get; init; }
    public required Animator achievementAni { get; init; }
    public required RankImage rankImage { get; init; }
    public required SceneObject gameExitPanel { get; init; }

    public void OptionButton()
    {
        Show(optionPanel);
        OptionManager.instance.OpenOption();
    }

    public void OptionPrevButton()
    {
        Show(optionPanel, shown: false);
        OptionManager.instance.SaveOption();
    }

    public void ChangeBGM() => OptionManager.instance.ChangeBGM();
    public void ChangeLanguage() => OptionManager.instance.ChangeLanguage();
    public void PerformanceButton() => OptionManager.instance.ChangePerformance();
    public void DeleteButton() => deleteCheckPanel.IsActive = !deleteCheckPanel.IsActive;

    public void AchievementButton() => Show(achievementPanel);
    public void AchievementPrevButton() => Show(achievementPanel, shown: false);
    public void LeftButton() => TurnPage(towards: "Left", from: "Right");
    public void RightButton() => TurnPage(towards: "Right", from: "Left");

    public void RefreshCanvas()
    {
        // Switching the panel off and on redraws it. The animator must keep its state meanwhile,
        // or the flags that hold the current page would be lost.
        achievementAni.KeepsStateWhileOff = true;
        achievementPanel.IsActive = false;
        achievementPanel.IsActive = true;
        achievementAni.KeepsStateWhileOff = false;
    }

    public void GameExitPanelOpen() => Show(gameExitPanel);
    public void GameExitPanelPrevButton() => Show(gameExitPanel, shown: false);
    public void GameExit() => Engine.RequestQuit();

    void TurnPage(string towards, string from)
    {
        RefreshCanvas();
        // With Right set, a turn to the left only clears Right, which leads back to the middle; a
        // second turn sets Left. The two flags are thus not set together.
        if (achievementAni.GetBool(from)) achievementAni.SetBool(from, false);
        else achievementAni.SetBool(towards, true);
    }
}
