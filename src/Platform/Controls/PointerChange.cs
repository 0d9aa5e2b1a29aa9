namespace Fivefold.Platform.Controls;

public enum PointerAction
{
    Move,
    Press,
    Release,

    /// <summary>A release that is no click: the window went to the background.</summary>
    Cancel,
}

/// <summary>One thing that the pointer did, at a position on the canvas.</summary>
public readonly record struct PointerChange(PointerAction Action, Vector2 Position);
