/*
 * Checks the one application named on the command line, exiting with 0 if sealed, 1 for problems,
 * 2 for wrong usage.
 */
using Hivefall.SealCheck;

if (args.Length != 1)
{
    Console.Error.WriteLine("Checks the seal of a Mac application: Hivefall.SealCheck PATH.app");
    return 2;
}

var problems = SealReader.Check(args[0]);
foreach (var problem in problems) Console.WriteLine(problem);
if (problems.Count == 0) Console.WriteLine($"{args[0]} is sealed.");
return problems.Count == 0 ? 0 : 1;
