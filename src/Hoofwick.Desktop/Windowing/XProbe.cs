using System.Runtime.InteropServices;

namespace Hoofwick.Desktop;

/// <summary>Asks the X server for OpenGL 3.3 before Raylib does, since Raylib carries on after a refusal, and crashes.</summary>
internal sealed unsafe partial class XProbe : IDisposable
{
    public const string GlLibrary = "libGL.so.1";
    public const string XLibrary = "libX11.so.6";

    private const int MajorVersion = 0x2091, MinorVersion = 0x2092, Profile = 0x9126, CoreProfile = 1;

    private readonly nint _display;

    /// <exception cref="NoDisplayException">There is no display, or it lacks OpenGL 3.3.</exception>
    public XProbe()
    {
        _display = NativeLibrary.TryLoad(XLibrary, out _) ? XOpenDisplay(0) : 0;
        if (_display == 0)
            throw new NoDisplayException(GraphicsContext.NoDisplayMessage);
        if (NativeLibrary.TryLoad(GlLibrary, out _) && CanMakeContext())
            return;

        Dispose();
        throw new NoDisplayException(GraphicsContext.NoOpenGlMessage);
    }

    /// <summary>Lets go of the driver, which is quicker to open a second time until then.</summary>
    public void Dispose() => XCloseDisplay(_display);

    [UnmanagedCallersOnly]
    private static int IgnoreError(nint display, nint error) => 0;

    private bool CanMakeContext()
    {
        var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)glXGetProcAddressARB("glXCreateContextAttribsARB");
        var configs = glXChooseFBConfig(_display, XDefaultScreen(_display), null, out var count);
        if (create == null || configs == null || count == 0)
            return false;

        // A refusal also arrives as an X error, which by default ends the process.
        var usualHandler = XSetErrorHandler(&IgnoreError);
        var wishes = stackalloc int[] { MajorVersion, 3, MinorVersion, 3, Profile, CoreProfile, 0 };
        var context = create(_display, configs[0], 0, 1, wishes);
        if (context != 0)
            glXDestroyContext(_display, context);
        XSync(_display, 0);
        XSetErrorHandler(usualHandler);
        XFree(configs);
        return context != 0;
    }

    [LibraryImport(XLibrary)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(XLibrary)]
    private static partial void XCloseDisplay(nint display);

    [LibraryImport(XLibrary)]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport(XLibrary)]
    private static partial void XSync(nint display, int discard);

    [LibraryImport(XLibrary)]
    private static partial void XFree(void* data);

    [LibraryImport(XLibrary)]
    private static partial delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport(GlLibrary, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint glXGetProcAddressARB(string name);

    [LibraryImport(GlLibrary)]
    private static partial nint* glXChooseFBConfig(nint display, int screen, int* wishes, out int count);

    [LibraryImport(GlLibrary)]
    private static partial void glXDestroyContext(nint display, nint context);
}
