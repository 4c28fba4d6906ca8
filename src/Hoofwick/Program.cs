/*
 * Turns the command line into a run of the game. The options are declared with their own checks,
 * gathered in a root command and parsed together. A faulty line is refused before the action can
 * run; a good one reaches Launcher.Run, whose ExitCode becomes the exit code of the process.
 */
using System.CommandLine;
using Hoofwick;
using Hoofwick.Desktop;
using Hoofwick.Game;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where the save, the settings and the log are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DesktopHost.DefaultDataFolder(Launcher.Title),
};
dataFolder.Validators.Add(option =>
{
    if (string.IsNullOrWhiteSpace(option.GetValueOrDefault<string>()))
        option.AddError("--data-dir needs a folder.");
});

var picturesFolder = new Option<string>("--pictures-dir")
{
    Description = "Where photos are saved: by default the Pictures folder, or one inside the data folder that --data-dir gives.",
    HelpName = "DIR",
};
picturesFolder.Validators.Add(option =>
{
    // Tokens is empty when the option was not typed; a missing value is fine then, because the
    // action picks a folder itself.
    if (option.Tokens.Count > 0 && string.IsNullOrWhiteSpace(option.GetValueOrDefault<string>()))
        option.AddError("--pictures-dir needs a folder.");
});

var size = new Option<WindowSize>("--size")
{
    Description = $"The size of the window, at least {DesktopWindow.LeastWidth}x{DesktopWindow.LeastHeight}.",
    HelpName = "WxH",
    DefaultValueFactory = _ => WindowSize.Default,
    CustomParser = argument =>
    {
        var parsed = WindowSize.Parse(argument.Tokens[0].Value);
        if (parsed is null)
            argument.AddError($"'{argument.Tokens[0].Value}' is not a size such as {WindowSize.Default}.");
        // The parser wants a value even after an error. The default does not reach the game, since
        // a parse error ends the program first.
        return parsed ?? default;
    },
};

var debug = new Option<bool>("--debug") { Description = "Opens the developer's tools: the debug menu on F1 and the screenshot tool." };

var command = new RootCommand("A horse-care game.") { dataFolder, picturesFolder, size, debug };
command.SetAction(line =>
{
    var data = new DataFolder(line.GetRequiredValue(dataFolder));
    // Null when the option was not typed. Photos then follow a typed --data-dir, whose result is
    // not Implicit, and otherwise go to the default Pictures folder.
    var pictures = line.GetValue(picturesFolder)
        ?? (line.GetResult(dataFolder) is { Implicit: false } ? DesktopHost.PicturesFolderIn(data) : DesktopHost.DefaultPicturesFolder());
    return (int)Launcher.Run(data, new DataFolder(pictures), line.GetValue(size), new GameOptions { Debug = line.GetValue(debug) });
});

var commandLine = command.Parse(args);
// Asking for --help is no error, so it goes on to Invoke.
return commandLine.Errors is [var error, ..]
    ? (int)Launcher.Refuse(ExitCode.BadOption, $"{error.Message} See --help.")
    : commandLine.Invoke();
