using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hoofwick.Desktop;

/// <summary>Keeps Linux's sound library from printing a page of complaints on a machine without a sound card.</summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        // The library is never freed: unloading it would forget the handler.
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
