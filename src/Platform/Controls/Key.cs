/*
 * Lists the keys input knows; InputState.ReleaseAll releases each value declared here.
 */
namespace Fivefold.Platform.Controls;

public enum Key
{
    W, A, S, D, P, Up, Down, Left, Right,
    Digit1, Digit2, Digit3, Digit4, Digit5,
    Space, Enter, Escape, Backspace, Delete, Home, End, F1,
}
