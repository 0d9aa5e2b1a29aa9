/*
 * Puts pointers on the tutorial's overlay, or clears them. A pointer goes to a fixed place on the
 * screen, to where an object in the world is projected, or to an interface element it is anchored
 * to. Without a target, the last two add nothing.
 */
namespace Fivefold.Game.Tutorial.Behavior;

public sealed class PointScreen : OverlayStep
{
    /// <summary>The pointer's.</summary>
    public required Template MaskTemplate { get; init; }

    /// <summary>From the middle of the screen.</summary>
    public Vector2 Position { get; init; }

    protected override void Apply() => InputBlocker.AddPointer(MaskTemplate, Position);
}

/// <summary>Stays where the target is seen now, so it suits a paused game.</summary>
public sealed class Point3DTarget : OverlayStep
{
    public required Template PointerTemplate { get; init; }
    public Vector2 PosOffset { get; init; }

    protected override void Apply()
    {
        // The offset is added after the projection, so it is measured on the overlay and not in
        // the world. A target projected to (100, 50) with an offset of (0, 80) gets its pointer at
        // (100, 130).
        if (Target<Transform>() is { } target)
            InputBlocker.AddPointer(PointerTemplate, InputBlocker.Project(target.Position) + PosOffset);
    }
}

public sealed class PointUITarget : OverlayStep
{
    public required Template PointerTemplate { get; init; }
    public Vector2 PosOffset { get; init; }

    protected override void Apply()
    {
        if (Target<RectTransform>() is { } target)
            InputBlocker.AddAnchoredPointer(PointerTemplate, target, PosOffset);
    }
}

public sealed class ClearPointers : OverlayStep
{
    protected override void Apply() => InputBlocker.ClearPointers();
}
