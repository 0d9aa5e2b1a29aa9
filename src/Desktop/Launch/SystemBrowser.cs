using System.ComponentModel;
using System.Diagnostics;

namespace Fivefold.Desktop.Launch;

internal static class SystemBrowser
{
    /// <summary>An opener still running by then has started a browser of its own, in the foreground.</summary>
    private static readonly TimeSpan HandOverTime = TimeSpan.FromSeconds(3);

    /// <summary>
    /// The address is one argument of the system's opener; no shell sees it. Called from the frame loop, where the answer comes back,
    /// so that it can be logged.
    /// </summary>
    public static async Task<bool> Open(Uri address)
    {
        var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            using var process = Process.Start(opener, [address.AbsoluteUri]);
            var exit = process.WaitForExitAsync();
            if (await Task.WhenAny(exit, Task.Delay(HandOverTime)) != exit)
                return true;

            // Explorer answers 1 whether or not it found a browser, so only the others' answers tell.
            if (OperatingSystem.IsWindows() || process.ExitCode == 0)
                return true;
            Log.Warning($"[SystemBrowser] {opener} could not open {address}: it answered {process.ExitCode}.");
            return false;
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"[SystemBrowser] Could not open {address}: {exception.Message}");
            return false;
        }
    }
}
