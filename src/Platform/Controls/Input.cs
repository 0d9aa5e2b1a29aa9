/*
 * Forwards to the InputState of the current engine and stores nothing itself. Reading it on a
 * thread without a current engine throws. Pointer, wheel and key values change when Engine.Step
 * begins a frame, so code running later in that frame sees the same ones.
 */
namespace Fivefold.Platform.Controls;

/// <summary>This frame's input to the current engine, whatever the user interface makes of it.</summary>
public static class Input
{
    public static Vector2 PointerPosition => Engine.Current.Input.PointerPosition;
    public static bool IsPointerHeld => Engine.Current.Input.IsPointerHeld;
    public static bool WasPointerPressed => Engine.Current.Input.WasPointerPressed;
    public static bool WasPointerReleased => Engine.Current.Input.WasPointerReleased;
    public static float Wheel => Engine.Current.Input.Wheel;

    public static bool IsMultiTouchEnabled
    {
        get => Engine.Current.Input.IsMultiTouchEnabled;
        set => Engine.Current.Input.IsMultiTouchEnabled = value;
    }

    public static bool IsHeld(Key key) => Engine.Current.Input.IsHeld(key);

    public static bool WasPressed(Key key) => Engine.Current.Input.WasPressed(key);
}
