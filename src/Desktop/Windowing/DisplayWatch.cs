using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Fivefold.Desktop.Launch;

namespace Fivefold.Desktop.Windowing;

/// <summary>
/// Hears of a lost connection to the X display: the server has stopped, or the session has ended. The window library can't go on
/// after that, and left to itself the process would exit on the spot.
/// </summary>
internal static unsafe class DisplayWatch
{
    private const string LostDisplay = "Fivefold lost its display.";

    private static Action? _onLost;

    /// <summary><paramref name="onLost"/> runs on the thread that found out, and then the process stops.</summary>
    public static void Start(Action onLost)
    {
        if (!OperatingSystem.IsLinux())
            return;
        _onLost = onLost;
        try
        {
            XSetIOErrorHandler(&OnLost);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the X library there is no X display to lose.
        }
    }

    [DllImport("libX11.so.6")]
    private static extern nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnLost(nint display)
    {
        // The library exits if this returns, and nothing may unwind through it.
        try
        {
            _onLost?.Invoke();
        }
        catch (Exception exception)
        {
            Stopping.Now(LostDisplay, exception);
        }
        Stopping.Now(LostDisplay);
        return 0;
    }
}
