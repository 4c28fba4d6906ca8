using System.Runtime.InteropServices;

namespace Hoofwick.Desktop;

/// <summary>The C library's allocator, from which a software renderer takes and returns megabytes in every frame.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1, TopPadding = -2, MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>Keeps freed memory from going back to the system: faulting it in again can double a frame's time.</summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out _))
            return;

        SetOption(TrimThreshold, 256 * Megabyte);
        SetOption(TopPadding, 64 * Megabyte);
        SetOption(MapThreshold, 32 * Megabyte);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial void SetOption(int option, int value);
}
