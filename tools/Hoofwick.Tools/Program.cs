using System.CommandLine;

var root = new RootCommand("Developer commands for Hoofwick.");
return root.Parse(args).Invoke();
