/*
 * Adds masks to the tutorial's overlay, or clears them. The base step registers the overlay's
 * cleanup before Apply runs, so each step here only has to make its one change. A mask gets either
 * a position worked out once or, for interface targets, the target's rectangle to be anchored to.
 */
using Fivefold.Game.Tutorial.Overlay;

namespace Fivefold.Game.Tutorial.Behavior;

public sealed class MaskScreen : OverlayStep
{
    public required Template MaskTemplate { get; init; }

    /// <summary>From the middle of the screen.</summary>
    public Vector2 Position { get; init; }

    public required Vector2 Size { get; init; }

    protected override void Apply() => InputBlocker.AddMask(MaskTemplate, Position, Size);
}

/// <summary>Stays where the target is seen now, so it suits a paused game.</summary>
public sealed class Mask3DTarget : OverlayStep
{
    public required Template MaskTemplate { get; init; }
    public required Vector2 Size { get; init; }

    protected override void Apply()
    {
        if (Target<Transform>() is { } target)
            InputBlocker.AddMask(MaskTemplate, InputBlocker.Project(target.Position), Size);
    }
}

public sealed class MaskUITarget : OverlayStep
{
    public required Template<TutorialHighlighter> HighlighterTemplate { get; init; }
    public Vector2 SizeOffset { get; init; }

    protected override void Apply()
    {
        // Without a target no mask is added, though the overlay's trace has already been left by
        // then.
        if (Target<RectTransform>() is { } target)
            InputBlocker.AddAnchoredMask(HighlighterTemplate, target, SizeOffset);
    }
}

public sealed class ClearMasks : OverlayStep
{
    protected override void Apply() => InputBlocker.ClearMasks();
}
