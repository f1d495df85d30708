/*
 * Parses and invokes a small PlaytestCommand in process, then checks its exit code and the seeds
 * that reached Run, for a default, a single seed, a range and two malformed arguments.
 */
using System.CommandLine;
using Hivefall.Playtest.Commands;

namespace Hivefall.Tests.Playtest;

public sealed class PlaytestCommandTests
{
    [Theory]
    [InlineData("", "1", 0)]
    [InlineData("--seeds 7", "7", 0)]
    [InlineData("--seeds 2-4", "2 3 4", 0)]
    [InlineData("--seeds 12-14", "12 13 14", 1)]
    [InlineData("--seeds 4-2", "", 1)]
    [InlineData("--seeds many", "", 1)]
    public void A_command_plays_its_seeds_and_fails_on_a_bad_range_or_a_logged_error(
        string arguments, string played, int exitCode)
    {
        var command = new FailsOnThirteen();
        var quiet = new InvocationConfiguration { Output = TextWriter.Null, Error = TextWriter.Null };

        Assert.Equal(exitCode, command.Parse(arguments).Invoke(quiet));
        Assert.Equal(played, string.Join(' ', command.Played));
    }

    sealed class FailsOnThirteen : PlaytestCommand
    {
        readonly SeedsOption seeds = new();

        public FailsOnThirteen() : base("play", "") => Add(seeds);

        public List<ulong> Played { get; } = [];

        protected override void Run(ParseResult arguments)
        {
            // Recorded before the check for 13, so that 12-14 leaves all three seeds in the list
            // although the logged error makes the exit code 1.
            Played.AddRange(arguments.GetRequiredValue(seeds));
            if (Played.Contains(13)) Log.Error("The test's own error.");
        }
    }
}
