/*
 * Listens to the start and end of each game frame from construction until it is disposed. Begin
 * notes the clock and the bytes allocated so far; End draws, then hands the differences to the
 * listeners of Timed.
 */
using System.Diagnostics;
using Fivefold.Desktop;

namespace Fivefold.Playtest.Bench;

/// <summary>Times each frame of a game, drawn if there is a window. What the player does between frames is not counted.</summary>
internal sealed class FrameTimer : IDisposable
{
    private readonly Playthrough _game;
    private readonly GameWindow? _window;
    private long _start;
    private long _allocatedBefore;

    public FrameTimer(Playthrough game, GameWindow? window)
    {
        (_game, _window) = (game, window);
        game.FrameBegan += Begin;
        game.FrameEnded += End;
    }

    public event Action<Frame>? Timed;

    public void Dispose()
    {
        _game.FrameBegan -= Begin;
        _game.FrameEnded -= End;
    }

    private void Begin() => (_start, _allocatedBefore) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    private void End()
    {
        var stepped = Stopwatch.GetElapsedTime(_start).TotalMilliseconds;
        // Drawn between the two clock readings, so that its time is their difference. Listeners
        // run after the last reading, so their own work isn't counted in the frame.
        _window?.Draw();
        var whole = Stopwatch.GetElapsedTime(_start).TotalMilliseconds;
        Timed?.Invoke(new Frame(whole, whole - stepped, GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore));
    }

    public readonly record struct Frame(double Milliseconds, double DrawMilliseconds, long AllocatedBytes);
}
