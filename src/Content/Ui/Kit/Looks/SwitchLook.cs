/*
 * Eases a knob slider between 0 and 1 toward its toggle's state, and fades the off picture by the
 * same value.
 */
namespace Fivefold.Content.Ui.Kit.Looks;

/// <summary>Slides a switch's knob after its toggle, in real time.</summary>
public sealed class SwitchLook : Component
{
    private const float SlideSeconds = 0.12f;

    public required Toggle Toggle { get; init; }
    public required Slider Knob { get; init; }
    public required Image OffLine { get; init; }

    private float Goal => Toggle.Value ? 1f : 0f;

    /// <summary>
    /// Jumps to the goal, so a switch shown again doesn't slide from a stale place.
    /// </summary>
    protected override void OnEnabled() => Knob.Value = Goal;

    protected override void OnLateUpdate()
    {
        Knob.Value = Maths.MoveTowards(Knob.Value, Goal, Time.RealDelta / SlideSeconds);
        OffLine.Alpha = 1f - Knob.Value;
    }
}
