using System.Runtime.InteropServices;
using System.Text;

namespace Fivefold.Desktop.Launch;

/// <summary>
/// The console as the game writes to it. A terminal that has gone away, or an output that was closed before the start, costs a line
/// and never the game: a failed write is dropped.
/// </summary>
internal sealed class HarmlessConsole(TextWriter console) : TextWriter
{
    private const int GetFlags = 1;

    public override Encoding Encoding => console.Encoding;

    /// <summary>Takes the place of the standard output and error; first thing in the program.</summary>
    public static void Install()
    {
        // A closed standard stream's number goes to the next file opened: the lock or the log would then take what is printed,
        // and so would a child's output. Each is given the empty device instead.
        if (!OperatingSystem.IsWindows())
        {
            for (var stream = 0; stream <= 2; stream++)
            {
                if (Control(stream, GetFlags) == -1)
                    File.OpenHandle("/dev/null", FileMode.Open, FileAccess.ReadWrite).SetHandleAsInvalid();
            }
        }
        Console.SetOut(new HarmlessConsole(Console.Out));
        Console.SetError(new HarmlessConsole(Console.Error));
    }

    public override void Write(char value) => Try(() => console.Write(value));

    public override void Write(string? value) => Try(() => console.Write(value));

    public override void Write(char[] buffer, int index, int count) => Try(() => console.Write(buffer, index, count));

    public override void WriteLine(string? value) => Try(() => console.WriteLine(value));

    public override void Flush() => Try(console.Flush);

    private static void Try(Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
        }
    }

    [DllImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static extern int Control(int file, int command);
}
