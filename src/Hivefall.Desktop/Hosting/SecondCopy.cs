using System.Runtime.InteropServices;
using Hivefall.Content.Scenes;
using Hivefall.Desktop.Text;

namespace Hivefall.Desktop.Hosting;

/// <summary>
/// A copy of the game started on saves that another is playing. It says so in the game's own window and in the
/// player's language, then asks the other copy to come forward. It writes nothing in the saves' folder: it opens only
/// the lock there, and may read the options.
/// </summary>
static class SecondCopy
{
    const int AnyProcess = -1;

    public static int Run(QuitSignals signals)
    {
        var folder = DataFolder.Location;
        Log.Written += entry => Console.Error.WriteLine(entry.Text);
        Log.Info($"Hivefall is already running on the saves in {folder}.");

        // The running copy knows the language best, since the player may have changed it since it last saved.
        var answer = CopyChannel.Ask(folder, CopyChannel.AskLanguage);
        var spoken = CopyChannel.LanguageIn(answer);
        var reached = spoken is not null || answer == CopyChannel.Unknown;
        var language = spoken ?? SavedLanguage.Read() ?? Language.English;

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
        catch (Exception error)
        {
            // As the first copy does: a player who started it from an icon has no console to read this in.
            Log.Error(error);
            GameWindow.ShowFailure($"Hivefall cannot run. {error.Message}");
            return 1;
        }

        if (reached)
        {
            LendTheForeground();
            CopyChannel.Ask(folder, CopyChannel.AskForward);
        }

        return 0;
    }

    // Windows lets only the program that the player used last take the foreground, and that is this one.
    static void LendTheForeground()
    {
        if (OperatingSystem.IsWindows()) AllowSetForegroundWindow(AnyProcess);
    }

    [DllImport("user32.dll")]
    static extern bool AllowSetForegroundWindow(int processId);
}
