/*
 * Walks from the title to the brink of a battle. Fresh first spoils one save after another, then
 * restarts the game or leaves its options to bring up the notice, and closes it before going on.
 * ErrorWatch.Expecting wraps each of these steps with text from the error that it should cause.
 * ChooseBattle then takes both walks through the maps, characters and upgrades.
 */
using Hivefall.Playtest.Driving;

namespace Hivefall.Playtest.Tour;

/// <summary>The title, its dialogs, and both roads from it to a battle.</summary>
public sealed class MenuTour() : TourArea("menu")
{
    protected override void Fresh(Tourist game)
    {
        game.Look("title");
        game.Click("OptionButton");
        game.Look("options");
        game.Click("DeleteButton");
        game.Look("delete");
        game.Press(Key.Escape);
        game.Click("OptionPrevButton");
        game.Click("GameExitPanelOpen");
        game.Look("exit");

        ErrorWatch.Expecting("Statistics.json is damaged", () =>
        {
            DataFolder.WriteText("Statistics.json", "cut off");
            game.QuitAndRestart();
        });
        game.Look("damaged-save");
        game.Click("CloseNotice");

        ErrorWatch.Expecting("The inventory's",
            () => game.QuitAndRestart(() => SaveFiles.Write("Challenge", """{"Item":{"Tool":7}}""")));
        game.Look("kept-save");
        game.Click("CloseNotice");

        var challenge = DataFolder.PathOf("Challenge.json");
        ErrorWatch.Expecting("Challenge.json", () => game.QuitAndRestart(() =>
        {
            // The file goes first, because a directory cannot be made at a path that a file holds.
            File.Delete(challenge);
            Directory.CreateDirectory(challenge);
        }));
        game.Look("unopened-save");
        game.Click("CloseNotice");
        // Directory.Delete without its recursive flag works only on an empty directory, so nothing
        // may have been put in this one.
        ErrorWatch.Expecting("Challenge.json", () => game.QuitAndRestart(() => Directory.Delete(challenge)));

        // A draft that leads to a device that is always full meets a full disk, as the window's own check does.
        File.CreateSymbolicLink(DataFolder.PathOf("Option.json.new"), "/dev/full");
        ErrorWatch.Expecting("Option.json was not saved", () =>
        {
            // Leaving the options writes them even when nothing was changed, and that write runs
            // into the full device.
            game.Click("OptionButton");
            game.Click("OptionPrevButton");
        });
        game.Look("unsaved-save");
        game.Click("CloseNotice");

        game.Click("MainStartButton");
        game.Look("modes");
        game.Click("SelectChallengeMode");
        game.Look("challenge");
        game.Click("ChallengePrevButton");
        ChooseBattle(game, map: 0, characters: 1);

        game.Click("FinalStartButton");
        game.Look("tip");
        game.Press(Key.Space);
        game.RunUntil(() => MainMenu.instance.loadingPanel.IsActive);
        // Looks with no delay, while the loading panel is known to be up.
        game.Look("loading", after: 0);
    }

    protected override void WellPlayed(Tourist game)
    {
        game.Look("title");
        game.Click("MainStartButton");
        ChooseBattle(game, map: 2, characters: MainMenu.instance.characterList.Count);
        // Nine clicks go round four elements: the first gets three, at i = 0, 4 and 8, and the
        // others two each.
        for (var i = 0; i < 9; i++) game.ClickOn(UpgradeManager.instance.elements[i % 4], "ChangeLevelButton", ^1);
        game.Look("upgrades-bought");
    }

    /// <summary>
    /// Needs the choice of modes on screen, and ends on the upgrades with the battle not yet
    /// started.
    /// </summary>
    static void ChooseBattle(Tourist game, int map, int characters)
    {
        var card = MainMenu.instance.mapList[map];
        game.Click("SelectCampaignMode");
        game.Look("maps");
        game.ClickOn(card, "SelectDifficulty", ^1);
        game.Look("maps-harder");
        // Goes back to the first difficulty, so the harder one is looked at but not played.
        game.ClickOn(card, "SelectDifficulty", 0);
        game.ClickOn(card, "SelectThisMap", 0);

        game.Look("characters");
        // The last character clicked is the one confirmed below: with characters at 1, that is
        // character 0.
        for (var id = 0; id < characters; id++)
        {
            game.Click("SelectThisCharacter", id);
            game.Look($"character{id}");
        }

        game.Click("CharacterSelectConfirmButton");
        game.Look("upgrades");
    }
}
