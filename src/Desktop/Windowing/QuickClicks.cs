using System.Runtime.InteropServices;
using Raylib_cs;

namespace Fivefold.Desktop.Windowing;

/// <summary>
/// Notices a press and release that both fall between two frames, as a touchpad's tap does. The button state shows nothing
/// of those, but any release ends the gesture in progress; so a pretended touch is kept down, and watched.
/// </summary>
internal sealed unsafe class QuickClicks
{
    private const int TouchDown = 1;

    private readonly delegate* unmanaged<GestureEvent, void> _processGesture;
    private bool _isWatching;

    public QuickClicks()
    {
        if (NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out var library)
            && NativeLibrary.TryGetExport(library, "ProcessGestureEvent", out var export))
            _processGesture = (delegate* unmanaged<GestureEvent, void>)export;
    }

    /// <summary>Call once a frame.</summary>
    public bool Poll()
    {
        if (_processGesture is null)
            return false;

        var wasReleased = _isWatching && Raylib.GetGestureDetected() is not (Gesture.Tap or Gesture.DoubleTap or Gesture.Hold or Gesture.Drag);
        _processGesture(new GestureEvent { Action = TouchDown, PointCount = 1 });
        _isWatching = true;

        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
            wasReleased &= !Raylib.IsMouseButtonReleased(button);
        return wasReleased;
    }

    // The ids and positions of eight points follow the two fields.
    [StructLayout(LayoutKind.Sequential, Size = 104)]
    private struct GestureEvent
    {
        public int Action;
        public int PointCount;
    }
}
