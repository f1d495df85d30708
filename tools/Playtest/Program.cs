/*
 * Builds a command line with one subcommand for each job, then parses the arguments and returns
 * the invoked command's result as the exit code.
 */
using System.CommandLine;
using Hivefall.Playtest.Commands;

var root = new RootCommand("Plays, measures and photographs Hivefall.")
{
    new BenchCommand(),
    new CampaignCommand(),
    new ChallengeCommand(),
    new GalleryCommand(),
    new IconCommand(),
    new JourneyCommand(),
    new KillsCommand(),
    new MonkeyCommand(),
    new SealCommand(),
    new TourCommand(),
    new WeaponsCommand(),
};

return root.Parse(args).Invoke();
