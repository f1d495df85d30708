using Hivefall.Playtest.Driving;

namespace Hivefall.Playtest.Tour;

/// <summary>The title's notice of several saves at once, in a folder deep enough that their paths must break.</summary>
public sealed class SaveNoticeTour() : TourArea("notice")
{
    static readonly string[] Files = ["Statistics.json", "Upgrade.json"];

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
    }
}
