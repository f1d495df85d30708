using System.CommandLine;
using Hivefall.Playtest.Commands;

var root = new RootCommand("Plays, measures and photographs Hivefall.")
{
    new BenchCommand(),
};

return root.Parse(args).Invoke();
