using System.CommandLine;
using Hivefall.Playtest.Packaging;

namespace Hivefall.Playtest.Commands;

/// <summary>Seals the Mac application when the release is made: a Mac will not open a downloaded one without.</summary>
public sealed class SealCommand : PlaytestCommand
{
    readonly Option<string> app =
        new("--app") { Description = "The application to seal.", HelpName = "PATH", Required = true };

    public SealCommand() : base("seal", "Signs a Mac application ad hoc, with its libraries and files, in place.") =>
        Add(app);

    protected override void Run(ParseResult arguments)
    {
        var folder = Path.GetFullPath(arguments.GetRequiredValue(app));
        AppSeal.Seal(folder);
        Report.Result(new { app = folder });
    }
}
