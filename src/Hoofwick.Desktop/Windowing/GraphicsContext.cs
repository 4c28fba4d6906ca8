using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Silk.NET.OpenGL;

namespace Hoofwick.Desktop;

/// <summary>Opens the Raylib window, and reaches its OpenGL directly, since Raylib has no multisampled targets.</summary>
internal static unsafe class GraphicsContext
{
    public const string NoOpenGlMessage = "OpenGL 3.3 is needed, and this display's graphics driver does not offer it.";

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
        Raylib.InitWindow(width, height, title);
    }

    // Where there is no probe, this warning is all that comes before the crash, and no exception can pass through Raylib.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void HearWarning(int level, sbyte* format, sbyte* arguments)
    {
        if (!new string(format).StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
            return;

        Console.Error.WriteLine(NoOpenGlMessage);
        Environment.Exit(1);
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
