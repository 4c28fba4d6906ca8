using System.Runtime.InteropServices;
using Raylib_cs;
using Silk.NET.OpenGL;

namespace Hoofwick.Desktop;

/// <summary>Opens the process's one Raylib window, and reaches its OpenGL directly, since Raylib has no multisampled textures.</summary>
internal static unsafe class GraphicsContext
{
    /// <exception cref="NoDisplayException">There is no display, or it lacks OpenGL 3.3.</exception>
    public static Gpu Open(string title, int width, int height, ConfigFlags flags)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, title);
        var gpu = new Gpu(GL.GetApi(FunctionFinder()));
        if (gpu.IsSoftware)
            NativeHeap.KeepFreedMemory();
        return gpu;
    }

    private static Func<string, nint> FunctionFinder()
    {
        var (libraryName, finderName) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        var library = NativeLibrary.Load(libraryName);
        var finder = finderName is null ? null : Marshal.GetDelegateForFunctionPointer<FindFunction>(NativeLibrary.GetExport(library, finderName));
        return name => NativeLibrary.TryGetExport(library, name, out var address) ? address : finder?.Invoke(name) ?? 0;
    }

    private delegate nint FindFunction(string name);
}
