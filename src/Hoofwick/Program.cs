using System.CommandLine;
using Hoofwick;
using Hoofwick.Desktop;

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
        return parsed ?? default;
    },
};

var command = new RootCommand("A horse-care game.") { dataFolder, size };
command.SetAction(line => (int)Launcher.Run(new DataFolder(line.GetRequiredValue(dataFolder)), line.GetValue(size)));

var commandLine = command.Parse(args);
return commandLine.Errors is [var error, ..]
    ? (int)Launcher.Refuse(ExitCode.BadOption, $"{error.Message} See --help.")
    : commandLine.Invoke();
