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

    /// <summary>
    /// Whether the pointer moved after the button last went up. The button state and the position are read once a frame, and a
    /// click whose pointer moves on before the next one would be taken to end there. The gesture's drag runs, in fractions of the
    /// window, from the last press to the pointer, and from the corner once the button is up again; so it comes to the pointer's
    /// own position only when the pointer has moved since the release.
    /// </summary>
    public static bool HasMovedSinceRelease()
    {
        var position = Raylib.GetMousePosition();
        var reach = Raylib.GetGestureDragVector() * new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        return position != Vector2.Zero && Vector2.Distance(reach, position) < 1f;
    }
}
