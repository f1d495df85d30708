using System.Globalization;
using Hivefall.Content;
using Hivefall.Content.Sound;
using Hivefall.Desktop;
using Hivefall.Desktop.Hosting;
using Hivefall.Desktop.Text;

using var signals = new QuitSignals();

// Before anything touches the folder: a second copy on the same saves would write over what this one keeps.
using var claim = FolderClaim.Take();
if (claim.State == ClaimState.HeldByAnotherCopy) return SecondCopy.Run(signals);
DataFolder.Claim = claim;

using var log = new LogFile();
Log.Info("Hivefall started at " + DateTime.Now.ToString("s", CultureInfo.InvariantCulture));
StartupProfile.Begin();
if (claim.Reason != "")
{
    var outcome = claim.State == ClaimState.Claimed ? "is claimed by its spare lock" : "cannot be claimed yet";
    Log.Info($"The saves' folder {outcome}: {claim.Reason}");
}

try
{
    // Most of the wait for the title is compiling, so the game loads on another core while the window opens.
    var loading = Task.Run(Load);
    using var window = new GameWindow();
    using var reachable =
        new ReachableOnceClaimed(claim, window.ComeForward, PlayersLanguage, ChannelPlace.UsualHomes());
    reachable.Listen();
    window.Presented += reachable.AfterFrame;
    loading.GetAwaiter().GetResult();
    _ = Task.Run(() => Log.Guard(Sounds.PrepareAll));
    new GameLoop(window, signals).Run();
    return 0;
}
catch (Exception error)
{
    Log.Error(error);
    var line = $"Hivefall cannot run. {error.Message}";
    Console.Error.WriteLine(line);

    // The box waits for the player, and a start meanwhile must not be told that this game is playing.
    claim.Dispose();
    GameWindow.ShowFailure(line);
    return 1;
}

// None while the options are not read yet: the manager is there a moment before its save is.
static Language? PlayersLanguage() =>
    OptionManager.Alive is { optionData: not null } ? OptionManager.currentLanguage : null;

static void Load()
{
    Typeface.Current = GameFont.Instance;
    Engine.Reset(seed: (ulong)Random.Shared.NextInt64());
    Game.Install();
}
