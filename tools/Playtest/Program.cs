using System.CommandLine;

var root = new RootCommand("Plays, measures and photographs Hivefall.")
{
};

return root.Parse(args).Invoke();
