namespace Fivefold.Platform.Animation;

/// <summary>A state without a motion lets the layers below show, and lasts one second.</summary>
public sealed class AnimatorState(string name, Motion? motion = null, params Transition[] transitions)
{
    public string Name { get; } = name;
    public Motion? Motion { get; } = motion;

    /// <summary>The first whose conditions hold is taken.</summary>
    public Transition[] Transitions { get; } = transitions;

    public float Speed { get; init; } = 1f;

    /// <summary>A float parameter that multiplies <see cref="Speed"/>; it counts as 1 until it is set.</summary>
    public string? SpeedParameter { get; init; }

    public StateBehaviour? Behaviour { get; init; }
}

/// <summary>Where a layer is. <paramref name="NormalizedTime"/> goes on past 1: its whole part counts the loops.</summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length);
