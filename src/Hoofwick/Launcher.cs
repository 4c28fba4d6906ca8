using System.Runtime.InteropServices;
using Hoofwick.Art.Interface;
using Hoofwick.Art.Sculpting;
using Hoofwick.Desktop;
using Hoofwick.Game;

namespace Hoofwick;

/// <summary>Puts the game into a window on this machine, and turns whatever prevents that into one clear line.</summary>
internal static class Launcher
{
    public const string Title = "Hoofwick";

    public static ExitCode Run(DataFolder data, DataFolder pictures, WindowSize size, GameOptions options)
    {
        try
        {
            using var folderLock = DataFolderLock.TryTake(data);
            return folderLock is null
                ? Refuse(ExitCode.AlreadyRunning, $"The game is already running on {data.Root}.")
                : RunLogged(data, pictures, size, options);
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            return Refuse(ExitCode.DataFolderUnusable, $"The data folder cannot be used: {exception.Message}");
        }
    }

    public static ExitCode Refuse(ExitCode code, string reason)
    {
        Console.Error.WriteLine($"{Title}: {reason}");
        return code;
    }

    private static ExitCode RunLogged(DataFolder data, DataFolder pictures, WindowSize size, GameOptions options)
    {
        using var log = new LogFile(data);

        // What fails on another thread, such as the sound's, would otherwise abort the process with nothing in the log.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Environment.Exit((int)Fail((Exception)crash.ExceptionObject, log));
        try
        {
            Play(data, pictures, size, log, options);
            return ExitCode.Success;
        }
        catch (NoDisplayException exception)
        {
            return Refuse(ExitCode.NoDisplay, exception.Message);
        }
        catch (Exception exception)
        {
            return Fail(exception, log);
        }
    }

    private static ExitCode Fail(Exception exception, LogFile log)
    {
        log.Write(new(LogLevel.Error, $"[Launcher] Fatal error: {exception.Message}", exception));
        return Refuse(ExitCode.FatalError, $"The game had to stop. What happened is written in {log.Path}");
    }

    private static void Play(DataFolder data, DataFolder pictures, WindowSize size, LogFile log, GameOptions options)
    {
        HoofwickGame.LearnTypesAhead();

        // The horses' meshes take seconds to make, and are the same each time until the game is updated.
        MeshStore.Open(data);
        using var window = new DesktopWindow(Title, size.Width, size.Height, Logo.WindowIcon);
        using var engine = new GameEngine(DesktopHost.Create(window, data, log, pictures));
        using var onInterrupt = QuitOn(PosixSignal.SIGINT, engine);
        using var onTerminate = QuitOn(PosixSignal.SIGTERM, engine);
        using var onHangUp = QuitOn(PosixSignal.SIGHUP, engine);

        Log.Info($"[Launcher] {Title} {HoofwickGame.Version} started.");
        App.OnQuitting += () => Log.Info("[Launcher] Quitting.");
        HoofwickGame.Start(options);
        window.Run(engine);
    }

    // A logout, Ctrl+C or a closed terminal saves the game just as closing the window does.
    private static PosixSignalRegistration QuitOn(PosixSignal signal, GameEngine engine) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            engine.Host.Background.Post(App.Quit);
        });
}
