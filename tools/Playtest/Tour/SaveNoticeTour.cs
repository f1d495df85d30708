using System.ComponentModel;
using System.Diagnostics;
using Hivefall.Content.Screens;
using Hivefall.Playtest.Driving;

namespace Hivefall.Playtest.Tour;

/// <summary>
/// The title's notice of several saves at once, in a folder deep enough that their paths must break; of numbers that
/// the game cannot hold, mended and, in a folder that takes nothing new, left; a folder that cannot be made; the
/// question as the player closes the game on a change that the folder refused; and a folder in the way of one save,
/// with another refused for a reason of its own.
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

        ErrorWatch.Expecting([.. Files, "Option.json"], () => game.QuitAndRestart(() =>
        {
            foreach (var file in Files) Directory.Delete(DataFolder.PathOf(file));
            SaveFiles.Write("Statistics",
                """{"Map0":{"Difficulty0":{"TryCount":1e400,"ClearCount":0,"NoUpClearCount":0,"Characters":{}}}}""");
            SaveFiles.Write("Upgrade", """{"Map0":{"Difficulty0":{"Characters":{"Character0":{"Hp":-1e400}}}}}""");
            SaveFiles.Write("Option", $$"""{"Volume":1e-400,"Language":"{{game.Language}}"}""");
        }));
        game.Look("numbers");
        game.Click("CloseNotice");
        NotKeptAside(game);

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

    // Only a folder that takes no new file refuses the copy to the superuser too, and not every system can make one.
    static void NotKeptAside(Tourist game)
    {
        var folder = DataFolder.Location;
        var made = false;
        try
        {
            ErrorWatch.Expecting("The inventory's", () => game.QuitAndRestart(() =>
            {
                SaveFiles.Write("Challenge", """{"Item":{"Material":{"M":{"Type":"Material","Amount":1e400}}}}""");
                made = Immutable(folder, true);
            }));
            if (made) game.Look("not-kept-aside");
            else Console.Error.WriteLine("No folder here can refuse new files: no save on the tour is left unkept.");
            if (game.Offers("CloseNotice")) game.Click("CloseNotice");
        }
        finally
        {
            if (made) Immutable(folder, false);
        }
    }

    static bool Immutable(string folder, bool on)
    {
        try
        {
            // What the system says of a refusal reaches the tour's own standard error.
            using var change = Process.Start("chattr", [on ? "+i" : "-i", folder]);
            change.WaitForExit();
            return change.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
