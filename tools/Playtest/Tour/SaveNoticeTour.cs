using Hivefall.Content.Screens;
using Hivefall.Playtest.Driving;

namespace Hivefall.Playtest.Tour;

/// <summary>
/// The title's notice of several saves at once, in a folder deep enough that their paths must break; a folder that
/// cannot be made; the question as the player closes the game on a change that the folder refused; and a folder in
/// the way of one save, with another refused for a reason of its own.
/// </summary>
public sealed class SaveNoticeTour() : TourArea("notice")
{
    static readonly string[] Files = ["Statistics.json", "Upgrade.json"];
    static readonly string[] Saves = ["Option.json", "Challenge.json", .. Files];

    protected override void Fresh(Tourist game)
    {
        var deep = Path.Combine(DataFolder.Location, "home", "someone-with-a-long-name", ".local", "share", "Hivefall");
        ErrorWatch.Expecting([.. Files, "The inventory's"], () => game.QuitAndRestart(() =>
        {
            Directory.CreateDirectory(deep);
            File.Copy(DataFolder.PathOf("Option.json"), Path.Combine(deep, "Option.json"));
            DataFolder.Location = deep;
            foreach (var file in Files) DataFolder.WriteText(file, "cut off");
            SaveFiles.Write("Challenge", """{"Item":{},"Shop":7}""");
        }));
        game.Look("several");
        game.Click("CloseNotice");

        ErrorWatch.Expecting(Files, () => game.QuitAndRestart(() =>
        {
            foreach (var file in Files)
            {
                File.Delete(DataFolder.PathOf(file));
                Directory.CreateDirectory(DataFolder.PathOf(file));
            }
        }));
        game.Look("unopened");
        game.Click("CloseNotice");

        var folder = DataFolder.Location;
        ErrorWatch.Expecting(Saves, () => game.QuitAndRestart(() =>
        {
            Directory.Delete(folder, recursive: true);
            File.WriteAllText(folder, "");
        }));

        // The options went with the folder.
        OptionManager.currentLanguage = game.Language;
        OptionManager.instance.InitLanguage();
        game.Look("no-folder");
        game.Click("CloseNotice");

        game.Click("OptionButton");
        game.Click("PerformanceButton");
        game.Click("OptionPrevButton");
        QuitQuestion.Close();
        game.Look("closing");

        game.QuitAndRestart(() =>
        {
            File.Delete(folder);
            SaveFiles.Write("Option", $$"""{"Language":"{{game.Language}}"}""");
            Directory.CreateDirectory(DataFolder.PathOf("Option.json.new"));
        });
        ErrorWatch.Expecting("Option.json", () =>
        {
            game.Click("OptionButton");
            game.Click("PerformanceButton");
            game.Click("OptionPrevButton");
        });
        game.Look("in-the-way");
        game.Click("CloseNotice");

        // A link to itself: the system's own words, beside the game's for the folder.
        var loop = DataFolder.PathOf("Challenge.json.new");
        File.CreateSymbolicLink(loop, loop);
        ErrorWatch.Expecting("Challenge.json", () =>
        {
            game.OpenWorkshop();
            game.Buy(0);
        });
        QuitQuestion.Close();
        game.Look("closing-in-the-way");
    }
}
