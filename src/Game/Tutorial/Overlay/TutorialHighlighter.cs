namespace Fivefold.Game.Tutorial.Overlay;

/// <summary>The root of a mask that is fitted round a piece of the user interface.</summary>
public sealed class TutorialHighlighter : Component
{
    /// <summary>Added to the target's size.</summary>
    public Vector2 Offset { get; init; }
}
