using System.Text;

namespace Fivefold.Platform.Controls;

/// <summary>
/// The window, a test or a bot feeds input in at any time; the game sees it from the next frame on. Positions are on the
/// canvas, y up.
/// </summary>
public sealed class InputState
{
    private readonly List<PointerChange> _fedPointer = [];
    private readonly List<(Key Key, bool IsDown)> _fedKeys = [];
    private readonly StringBuilder _fedText = new();
    private readonly List<PointerChange> _pointerChanges = [];
    private readonly HashSet<Key> _heldKeys = [];
    private readonly HashSet<Key> _pressedKeys = [];
    private Vector2 _fedPosition;
    private bool _isFedHeld;
    private float _fedWheel;

    public Vector2 PointerPosition { get; private set; }
    public bool IsPointerHeld { get; private set; }
    public bool WasPointerPressed { get; private set; }
    public bool WasPointerReleased { get; private set; }

    /// <summary>This frame's pointer changes in order, so that a press and release within one frame still count.</summary>
    public IReadOnlyList<PointerChange> PointerChanges => _pointerChanges;

    /// <summary>Notches turned this frame; up is positive.</summary>
    public float Wheel { get; private set; }

    public string TypedText { get; private set; } = "";

    /// <summary>Whether gestures of two fingers count. The wheel stands for the pinch.</summary>
    public bool IsMultiTouchEnabled { get; set; } = true;

    public bool IsHeld(Key key) => _heldKeys.Contains(key);

    /// <summary>True in the frame in which the key went down, or repeated.</summary>
    public bool WasPressed(Key key) => _pressedKeys.Contains(key);

    public void MovePointer(Vector2 position)
    {
        if (position == _fedPosition)
            return;
        _fedPosition = position;
        _fedPointer.Add(new(PointerAction.Move, position));
    }

    /// <summary>
    /// A window's reading of its mouse, taken once a frame: where the pointer is, whether the button is down, whether it went down
    /// since the last reading, and whether a whole click fell in between. A click ends where the button went up: if the pointer
    /// moved on after that, the release, or the whole click, counts where the pointer was last read.
    /// </summary>
    public void ReadPointer(Vector2 position, bool isHeld, bool wasPressed, bool wasClickedBetween, bool hasMovedSinceRelease)
    {
        if (hasMovedSinceRelease)
            EndClick(isHeld, wasClickedBetween);
        MovePointer(position);
        if (!hasMovedSinceRelease)
            EndClick(isHeld, wasClickedBetween);
        if (wasPressed)
            PressPointer();
    }

    public void PressPointer() => FeedButton(PointerAction.Press);

    public void ReleasePointer() => FeedButton(PointerAction.Release);

    public void TurnWheel(float notches) => _fedWheel += notches;

    public void PressKey(Key key) => _fedKeys.Add((key, true));

    public void ReleaseKey(Key key) => _fedKeys.Add((key, false));

    public void Type(string text) => _fedText.Append(text);

    internal void ReleaseAll()
    {
        FeedButton(PointerAction.Cancel);
        foreach (var key in Enum.GetValues<Key>())
            ReleaseKey(key);
    }

    internal void BeginFrame()
    {
        _pointerChanges.Clear();
        _pointerChanges.AddRange(_fedPointer);
        _fedPointer.Clear();
        (PointerPosition, IsPointerHeld) = (_fedPosition, _isFedHeld);
        WasPointerPressed = _pointerChanges.Exists(static change => change.Action == PointerAction.Press);
        WasPointerReleased = _pointerChanges.Exists(static change => change.Action is PointerAction.Release or PointerAction.Cancel);

        _pressedKeys.Clear();
        foreach (var (key, isDown) in _fedKeys)
        {
            if (isDown)
            {
                _heldKeys.Add(key);
                _pressedKeys.Add(key);
            }
            else
            {
                _heldKeys.Remove(key);
            }
        }
        _fedKeys.Clear();

        (Wheel, _fedWheel) = (_fedWheel, 0f);
        TypedText = _fedText.ToString();
        _fedText.Clear();
    }

    private void EndClick(bool isHeld, bool wasClickedBetween)
    {
        if (isHeld)
            return;
        ReleasePointer();
        if (wasClickedBetween)
        {
            PressPointer();
            ReleasePointer();
        }
    }

    private void FeedButton(PointerAction action)
    {
        var isHeld = action == PointerAction.Press;
        if (isHeld == _isFedHeld)
            return;
        _isFedHeld = isHeld;
        _fedPointer.Add(new(action, _fedPosition));
    }
}
