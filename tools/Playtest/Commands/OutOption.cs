using System.CommandLine;

namespace Hivefall.Playtest.Commands;

/// <summary>The option <c>--out DIR</c>: the folder for the files that a command writes.</summary>
public sealed class OutOption : Option<string>
{
    public OutOption() : base("--out") => (Description, HelpName, Required) = ("Where the files go.", "DIR", true);

    /// <summary>Makes the folder, and gives its full path.</summary>
    public string Create(ParseResult arguments) => Directory.CreateDirectory(arguments.GetRequiredValue(this)).FullName;
}
