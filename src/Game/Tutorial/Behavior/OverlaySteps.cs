/*
 * Holds the base of the steps that change the tutorial's overlay, and the two that darken the
 * screen and clear it again. OnStart is sealed so that the overlay's cleanup is registered for
 * every such step; subclasses make their change in Apply.
 */
using Fivefold.Game.Tutorial.Overlay;
using Fivefold.Platform.BehaviorTrees;

namespace Fivefold.Game.Tutorial.Behavior;

/// <summary>A step that works on the overlay.</summary>
public abstract class OverlayStep : TutorialStep
{
    protected InputBlocker InputBlocker { get; private set; } = null!;

    public void Construct(InputBlocker inputBlocker) => InputBlocker = inputBlocker;

    protected abstract void Apply();

    protected sealed override void OnStart()
    {
        // Comes before Apply, so the cleanup is in place even if the change stops half-way.
        Traces.Add(ETutorialTrace.Overlay, InputBlocker.ClearAll);
        Apply();
    }
}

public sealed class DimScreen : OverlayStep
{
    public float Alpha { get; init; } = 0.95f;
    public float Duration { get; init; } = 0.5f;
    public bool WaitForFadeIn { get; init; }

    private bool _fadeInEnded;

    protected override void Apply()
    {
        // Must come before ShowBlocker: reset afterwards, it would wipe out a callback that had
        // come at once.
        _fadeInEnded = false;
        InputBlocker.ShowBlocker(Alpha, Duration, () => _fadeInEnded = true);
    }

    protected override TreeStatus OnUpdate() => DoneIf(!WaitForFadeIn || _fadeInEnded);
}

public sealed class UndimScreen : OverlayStep
{
    public float Duration { get; init; } = 0.5f;

    /// <summary>The overlay turns clear but goes on taking the pointer.</summary>
    public bool KeepUiBlocked { get; init; } = true;

    protected override void Apply() => InputBlocker.HideBlocker(0f, Duration, KeepUiBlocked);
}
