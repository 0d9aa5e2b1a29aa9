/*
 * Carries rage mode's state to listeners; its setters keep progress within 0 to 1 and the timer
 * from going below 0.
 */
namespace Fivefold.Game.Skills.Ultimates;

public sealed class RageModeStage
{
    public float ProgressPercentage { get; set => field = Maths.Clamp01(value); }

    /// <summary>Seconds of rage left.</summary>
    public float Timer { get; set => field = MathF.Max(value, 0f); }
}
