using System.CommandLine;
using System.Diagnostics;

namespace Hivefall.Playtest.Commands;

/// <summary>A command that exits non-zero if the game logs an error while it runs.</summary>
public abstract class PlaytestCommand : Command
{
    protected PlaytestCommand(string name, string description) : base(name, description) => SetAction(arguments =>
    {
        using var errors = new ErrorWatch(Report.Problem);
        Cleanup.Watch(() => Run(arguments));
        return errors.Count == 0 ? 0 : 1;
    });

    protected abstract void Run(ParseResult arguments);

    /// <summary>Starts Playtest once more, with its standard output for the caller to read.</summary>
    protected static Process StartAnother(string[] words) => Process.Start(
        new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Playtest"), words)
        {
            RedirectStandardOutput = true,

            // A process killed outright would leave the runtime's debugging pipes in the temporary folder.
            Environment = { ["DOTNET_EnableDiagnostics"] = "0" },
        })!;
}
