using System.CommandLine;
using Hivefall.Playtest.Commands;

var root = new RootCommand("Plays, measures and photographs Hivefall.")
{
    new BenchCommand(),
    new GalleryCommand(),
};

return root.Parse(args).Invoke();
