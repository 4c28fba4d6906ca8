using System.ComponentModel;
using System.Diagnostics;

namespace Hoofwick.Desktop;

/// <summary>Hands a web address to the desktop's opener as a single argument, so that no shell ever reads it.</summary>
internal static class SystemBrowser
{
    private static string[] Opener =>
        OperatingSystem.IsWindows() ? ["rundll32.exe", "url.dll,FileProtocolHandler"]
        : OperatingSystem.IsMacOS() ? ["open"]
        : ["xdg-open"];

    public static void Open(Uri address)
    {
        try
        {
            Process.Start(Opener[0], [.. Opener[1..], address.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"[SystemBrowser] No browser could be started: {exception.Message}");
        }
    }
}
