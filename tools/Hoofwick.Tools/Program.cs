/*
 * Parses the command line, runs the matching developer command and returns its exit code.
 */
using System.CommandLine;
using Hoofwick.Tools;

var root = new RootCommand("Developer commands for Hoofwick.")
{
    new TourCommand(), new BenchCommand(), new SoakCommand(), new DurabilityCommand(), new SoundsCommand(),
};
return root.Parse(args).Invoke();
