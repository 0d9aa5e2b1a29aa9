using Raylib_cs;

namespace Fivefold.Desktop.Windowing;

/// <summary>
/// Notices a press and release that both fall between two frames, as a touchpad's tap does. The button state shows nothing
/// of those, but any release ends the gesture in progress; so a pretended drag is kept going, and watched.
/// </summary>
internal sealed class QuickClicks
{
    private const uint SetGestureEvent = 17;

    private bool _isWatching;

    /// <summary>Call once a frame.</summary>
    public unsafe bool Poll()
    {
        if (Raylib.GetGestureDetected() is Gesture.Tap or Gesture.DoubleTap or Gesture.Hold or Gesture.Drag)
        {
            _isWatching = true;
            return false;
        }

        var wasClicked = _isWatching;
        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
            wasClicked &= !Raylib.IsMouseButtonReleased(button);

        var drag = new AutomationEvent { Type = SetGestureEvent };
        drag.Params[0] = (int)Gesture.Drag;
        Raylib.PlayAutomationEvent(drag);
        _isWatching = Raylib.GetGestureDetected() == Gesture.Drag;
        return wasClicked;
    }
}
