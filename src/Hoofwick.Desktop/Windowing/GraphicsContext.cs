using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Silk.NET.OpenGL;

namespace Hoofwick.Desktop;

/// <summary>Opens the Raylib window, and reaches its OpenGL directly, since Raylib has no multisampled targets.</summary>
internal static unsafe class GraphicsContext
{
    public const string NoDisplayMessage = "No display was found to open a window on. Check that DISPLAY is set.";
    public const string NoOpenGlMessage = "OpenGL 3.3 is needed, and this display's graphics driver does not offer it.";
    public const string NoWindowMessage = "No window with OpenGL 3.3 could be opened on this display.";

    /// <summary>GLFW's errors for a version of OpenGL, or OpenGL itself, that the driver does not offer.</summary>
    private const int VersionUnavailable = 0x10007, ApiUnavailable = 0x10006;

    /// <summary>The title of the window being opened, which names the program in a refusal that cannot be thrown.</summary>
    private static string _title = "";

    private static bool _isOpening;

    private delegate nint FindFunction(string name);

    /// <exception cref="NoDisplayException">There is no display, or it lacks OpenGL 3.3.</exception>
    public static Gpu Open(string title, int width, int height, ConfigFlags flags)
    {
        OpenWindow(title, width, height, flags);
        var gpu = new Gpu(GL.GetApi(FunctionFinder()));
        if (gpu.IsSoftware)
            NativeHeap.KeepFreedMemory();
        return gpu;
    }

    /// <inheritdoc cref="Open"/>
    public static void OpenWindow(string title, int width, int height, ConfigFlags flags)
    {
        using var probe = OperatingSystem.IsLinux() ? new XProbe() : null;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&HearWarning);
        Raylib.SetConfigFlags(flags);
        (_title, _isOpening) = (title, true);
        Raylib.InitWindow(width, height, title);
        _isOpening = false;
    }

    // Where there is no probe, these warnings are all that comes before the crash, and no exception can pass through Raylib.
    // So the refusal is made here as the program makes it for a NoDisplayException: in one line, with the same exit code.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void HearWarning(int level, sbyte* format, sbyte* arguments)
    {
        if (!_isOpening || ReasonToGiveUp(Logging.GetLogMessage((nint)format, (nint)arguments)) is not { } reason)
            return;

        Console.Error.WriteLine($"{_title}: {reason}");
        Environment.Exit(NoDisplayException.ExitCode);
    }

    private static string? ReasonToGiveUp(string warning)
    {
        if (warning == "GLFW: Failed to initialize GLFW")
            return NoDisplayMessage;
        if (warning.StartsWith($"GLFW: Error: {VersionUnavailable} ", StringComparison.Ordinal)
            || warning.StartsWith($"GLFW: Error: {ApiUnavailable} ", StringComparison.Ordinal))
            return NoOpenGlMessage;
        return warning.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal) ? NoWindowMessage : null;
    }

    private static Func<string, nint> FunctionFinder()
    {
        var (libraryName, finderName) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : (XProbe.GlLibrary, "glXGetProcAddressARB");
        var library = NativeLibrary.Load(libraryName);
        var finder = finderName is null
            ? null
            : Marshal.GetDelegateForFunctionPointer<FindFunction>(NativeLibrary.GetExport(library, finderName));
        return name => NativeLibrary.TryGetExport(library, name, out var address) ? address : finder?.Invoke(name) ?? 0;
    }
}
