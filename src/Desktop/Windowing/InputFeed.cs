/*
 * Polls Raylib and passes what it finds to the engine: focus first, then pointer and wheel, then
 * keys, then typed characters. Feed is the way in and has to run once a frame on the same
 * instance, because held keys and the watch for quick clicks carry over from one call to the next.
 * The key and character queues are emptied on each call, so nothing from them waits for a later
 * frame.
 */
using Raylib_cs;

namespace Fivefold.Desktop.Windowing;

/// <summary>Hands the window's mouse, keys, text and focus to the engine.</summary>
internal sealed class InputFeed(Engine engine)
{
    /// <summary>
    /// A key that isn't listed is dropped before it reaches _heldKeys, so looking up a held key
    /// here can't fail.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, Key> Keys = new()
    {
        [KeyboardKey.W] = Key.W,
        [KeyboardKey.A] = Key.A,
        [KeyboardKey.S] = Key.S,
        [KeyboardKey.D] = Key.D,
        [KeyboardKey.P] = Key.P,
        [KeyboardKey.Up] = Key.Up,
        [KeyboardKey.Down] = Key.Down,
        [KeyboardKey.Left] = Key.Left,
        [KeyboardKey.Right] = Key.Right,
        [KeyboardKey.One] = Key.Digit1,
        [KeyboardKey.Two] = Key.Digit2,
        [KeyboardKey.Three] = Key.Digit3,
        [KeyboardKey.Four] = Key.Digit4,
        [KeyboardKey.Five] = Key.Digit5,
        [KeyboardKey.Space] = Key.Space,
        [KeyboardKey.Enter] = Key.Enter,
        [KeyboardKey.KpEnter] = Key.Enter,
        [KeyboardKey.Escape] = Key.Escape,
        [KeyboardKey.Backspace] = Key.Backspace,
        [KeyboardKey.Delete] = Key.Delete,
        [KeyboardKey.Home] = Key.Home,
        [KeyboardKey.End] = Key.End,
        [KeyboardKey.F1] = Key.F1,
    };

    private readonly QuickClicks _quickClicks = new();
    private readonly List<KeyboardKey> _heldKeys = [];
    private bool _hasHadFocus;

    public void Feed(Letterbox letterbox)
    {
        FeedFocus();
        FeedMouse(letterbox);
        FeedKeys();
        // Zero means that the queue is empty. A character comes as a whole code point, and one
        // above U+FFFF becomes a string of two chars.
        for (var character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
            engine.Input.Type(char.ConvertFromUtf32(character));
    }

    // Without a window manager the focus never arrives, which is not the same as losing it.
    private void FeedFocus()
    {
        bool isFocused = Raylib.IsWindowFocused();
        _hasHadFocus |= isFocused;
        engine.App.SetInBackground(Raylib.IsWindowMinimized() || (_hasHadFocus && !isFocused));
    }

    private void FeedMouse(Letterbox letterbox)
    {
        var input = engine.Input;
        var wasClickedBetween = _quickClicks.Poll();
        input.ReadPointer(
            letterbox.ToCanvas(Raylib.GetMousePosition()),
            isHeld: Raylib.IsMouseButtonDown(MouseButton.Left),
            wasPressed: Raylib.IsMouseButtonPressed(MouseButton.Left),
            wasClickedBetween,
            hasMovedSinceRelease: QuickClicks.HasMovedSinceRelease());
        input.TurnWheel(Raylib.GetMouseWheelMoveV().Y);
    }

    private void FeedKeys()
    {
        // The queue also holds keys that are up again by now.
        for (var pressed = (KeyboardKey)Raylib.GetKeyPressed(); pressed != KeyboardKey.Null; pressed = (KeyboardKey)Raylib.GetKeyPressed())
        {
            if (!Keys.TryGetValue(pressed, out var key))
                continue;
            engine.Input.PressKey(key);
            _heldKeys.Add(pressed);
        }

        // Runs after the queue is emptied, so a key that went down and up between two frames is
        // pressed and released within one call. Going backwards, RemoveAt shifts only entries
        // already looked at.
        for (var i = _heldKeys.Count - 1; i >= 0; i--)
        {
            var held = _heldKeys[i];
            if (!Raylib.IsKeyDown(held))
            {
                engine.Input.ReleaseKey(Keys[held]);
                _heldKeys.RemoveAt(i);
            }
            else if (Raylib.IsKeyPressedRepeat(held))
            {
                // A repeat reaches the engine as another press, with no release in between.
                engine.Input.PressKey(Keys[held]);
            }
        }
    }
}
