using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Fivefold.Desktop.Launch;
using Raylib_cs;

namespace Fivefold.Desktop.Windowing;

/// <summary>Opens the process's one window and OpenGL context.</summary>
internal static unsafe class NativeWindow
{
    private const float ShareOfMonitor = 0.9f;
    private const int MinimumWidth = 270, MinimumHeight = 480;

    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    private static string _driver = "";
    private static List<string>? _shaderMessages;

    /// <summary>Whether OpenGL runs on the processor, where every pixel counts.</summary>
    public static bool IsSoftware => SoftwareDrivers.Any(name => _driver.Contains(name, StringComparison.OrdinalIgnoreCase));

    public static void Open(string title, (int Width, int Height)? size)
    {
        NativeHeap.Tune();
        Raylib.SetTraceLogCallback(&OnLog);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow);
        var (width, height) = size ?? (MinimumWidth, MinimumHeight);
        Raylib.InitWindow(width, height, title);

        var monitor = Raylib.GetCurrentMonitor();
        var (monitorWidth, monitorHeight) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (size is null)
        {
            height = Math.Max(MinimumHeight, (int)(monitorHeight * ShareOfMonitor) / 16 * 16);
            width = height * 9 / 16;
        }

        // Only an open window tells the driver and the monitor, and multisampling can only be asked for beforehand.
        if (!IsSoftware)
            Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint);
        if (!IsSoftware || size is null)
        {
            Raylib.CloseWindow();
            Raylib.InitWindow(width, height, title);
        }

        Raylib.SetWindowMinSize(Math.Min(MinimumWidth, width), Math.Min(MinimumHeight, height));
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLog(int level, sbyte* format, sbyte* arguments)
    {
        // The library would go on and crash after a failure to start, and an exception can't pass through it.
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.Contains("> Renderer:", StringComparison.Ordinal))
            _driver = message;
        else if (message.StartsWith("GLFW: Failed to initialize GLFW", StringComparison.Ordinal))
            Stopping.Now("Fivefold needs a display, and found none.");
        else if (message.StartsWith("GLFW: Failed to initialize Window", StringComparison.Ordinal))
            Stopping.Now("Fivefold needs OpenGL 3.3, and this display doesn't offer it.");
        else if (level >= (int)TraceLogLevel.Warning && message.StartsWith("SHADER", StringComparison.Ordinal))
        {
            if (_shaderMessages is { } heard)
                heard.Add(message);
            else
                LogOutput.Say(message);
        }
    }

    /// <summary>What the driver says about the shaders that <paramref name="compile"/> builds, in place of the error output.</summary>
    public static T HearShaderMessages<T>(Func<T> compile, out List<string> heard)
    {
        _shaderMessages = heard = [];
        try
        {
            return compile();
        }
        finally
        {
            _shaderMessages = null;
        }
    }
}
