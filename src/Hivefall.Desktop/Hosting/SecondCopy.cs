using Hivefall.Content.Scenes;
using Hivefall.Desktop.Text;

namespace Hivefall.Desktop.Hosting;

/// <summary>
/// A copy of the game started on saves that another is playing. It says so in the game's own window and in the
/// player's language, then asks the other copy to come forward. It opens and writes nothing in the saves' folder.
/// </summary>
static class SecondCopy
{
    public static int Run(QuitSignals signals)
    {
        var folder = DataFolder.Location;
        Log.Written += entry => Console.Error.WriteLine(entry.Text);
        Log.Info($"Hivefall is already running on the saves in {folder}.");

        // The running copy knows the language best, since the player may have changed it since it last saved.
        var answer = CopyChannel.Ask(folder, CopyChannel.AskLanguage);
        var reached = answer is not null;
        if (!Enum.TryParse<Language>(answer, out var language)) language = SavedLanguage.Read() ?? Language.English;

        try
        {
            Typeface.Current = GameFont.Instance;
            Engine.Reset(seed: 1);
            AlreadyRunningScene.Show(language, bringsForward: reached);
            using var window = new GameWindow();
            new GameLoop(window, signals).Run();
        }
        catch (DeviceException error)
        {
            Log.Info($"There is no window to say it in: {error.Message}");
        }

        if (reached) CopyChannel.Ask(folder, CopyChannel.AskForward);
        return 0;
    }
}
