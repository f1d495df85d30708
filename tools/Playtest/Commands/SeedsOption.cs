/*
 * Turns the text of --seeds into a rising run of consecutive seeds, and reports anything else as a
 * parse error.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Hivefall.Playtest.Commands;

/// <summary>The option <c>--seeds A-B</c>: every seed from A to B, or a single one.</summary>
public sealed class SeedsOption : Option<IEnumerable<ulong>>
{
    public SeedsOption() : base("--seeds")
    {
        Description = "The seeds to play, both ends included.";
        HelpName = "A-B";
        Arity = ArgumentArity.ExactlyOne;
        DefaultValueFactory = _ => [1];
        CustomParser = Parse;
    }

    static IEnumerable<ulong> Parse(ArgumentResult argument)
    {
        // A lone 7 is both first and last part. In -5 the first part is empty and fails to parse,
        // and 3-1 fails for falling.
        var ends = argument.Tokens[0].Value.Split('-', 2);
        if (int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last) && first <= last)
            return Enumerable.Sequence((ulong)first, (ulong)last, 1ul);

        argument.AddError("--seeds takes a seed or a rising range, such as 7 or 1-20.");
        return [];
    }
}
