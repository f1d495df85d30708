using System.Globalization;
using Hivefall.Content;
using Hivefall.Content.Sound;
using Hivefall.Desktop;
using Hivefall.Desktop.Hosting;
using Hivefall.Desktop.Text;

using var signals = new QuitSignals();
using var log = new LogFile();
Log.Info("Hivefall started at " + DateTime.Now.ToString("s", CultureInfo.InvariantCulture));

try
{
    using var window = new GameWindow();
    _ = Task.Run(() => Log.Guard(Sounds.PrepareAll));
    Typeface.Current = GameFont.Instance;
    Engine.Reset(seed: (ulong)Random.Shared.NextInt64());
    Game.Install();
    new GameLoop(window, signals).Run();
    return 0;
}
catch (Exception error)
{
    Log.Error(error);
    Console.Error.WriteLine($"Hivefall cannot run. {error.Message}");
    return 1;
}
