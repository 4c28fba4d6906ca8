using System.CommandLine;
using Hoofwick.Tools;

var root = new RootCommand("Developer commands for Hoofwick.") { new TourCommand() };
return root.Parse(args).Invoke();
