using System.ComponentModel;
using System.Diagnostics;

namespace Fivefold.Desktop.Launch;

internal static class SystemBrowser
{
    /// <summary>The address is one argument of the system's opener; no shell sees it.</summary>
    public static void Open(Uri address)
    {
        var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            Process.Start(opener, [address.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"[SystemBrowser] Could not open {address}: {exception.Message}");
        }
    }
}
