using Fivefold.Game.Combat.Heroes;

namespace Fivefold.Game.Skills.Ultimates;

/// <summary>Its values are one above those of <see cref="EUltimateSkillType"/>.</summary>
public enum EUltBarStageType { None, Charging, ULT1, ULT2, ULT3 }

/// <summary>What the ultimate bar is doing; one object serves all stages.</summary>
public sealed class UltimateStage
{
    public EUltBarStageType StageType { get; set; }

    /// <summary>Who may fire, as of the stage's start.</summary>
    public List<Character> Characters { get; } = [];

    /// <summary>The charge, from 0 to 1.</summary>
    public float ProgressPercentage { get; set => field = Maths.Clamp01(value); }

    /// <summary>Seconds left in the second or third stage.</summary>
    public float Timer { get; set => field = MathF.Max(value, 0f); }
}
