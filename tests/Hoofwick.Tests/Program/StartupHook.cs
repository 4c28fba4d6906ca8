/// <summary>
/// Throws on a thread of the real program once its log has begun. The runtime looks for this very name, outside any namespace,
/// in the assembly that <c>DOTNET_STARTUP_HOOKS</c> names.
/// </summary>
internal static class StartupHook
{
    public const string Mishap = "The horse has bolted";

    public static void Initialize() => new Thread(ThrowOnceStarted) { IsBackground = true }.Start();

    private static void ThrowOnceStarted()
    {
        var dataFolder = Environment.GetCommandLineArgs()[^1];
        while (!Directory.EnumerateFiles(dataFolder, "*.log", SearchOption.AllDirectories).Any(log => new FileInfo(log).Length > 0))
            Thread.Sleep(50);
        throw new InvalidOperationException(Mishap);
    }
}
