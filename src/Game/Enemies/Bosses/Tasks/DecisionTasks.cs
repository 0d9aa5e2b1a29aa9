/*
 * Questions that a boss's behaviour tree asks to choose a branch, and the die roll behind its
 * random choices. The conditionals only compare shared variables and positions and change nothing.
 * For a weighted choice GenerateRandomInt must run first, and IsFitTargetValue then reads the same
 * variable.
 */
using Fivefold.Platform.BehaviorTrees;

namespace Fivefold.Game.Enemies.Bosses.Tasks;

public sealed class HasEnoughHp : Conditional
{
    public Shared<int> TargetHp { get; init; } = Shared<int>.Variable(BossVariables.TargetHP);
    public Shared<int> CurrentHp { get; init; } = Shared<int>.Variable(BossVariables.CurrentHP);

    /// <summary>Asks the opposite.</summary>
    public bool Less { get; init; }

    /// <summary>
    /// Equality counts as enough: at 50 of 50 this holds, and with Less it doesn't.
    /// </summary>
    protected override bool Holds() => Less ? CurrentHp.Value < TargetHp.Value : CurrentHp.Value >= TargetHp.Value;
}

public sealed class IsFarEnough : Conditional
{
    public Shared<Transform> Target { get; init; } = Shared<Transform>.Variable(BossVariables.TargetTransform);
    public required Shared<float> TargetDistance { get; init; }

    /// <summary>Asks the opposite.</summary>
    public bool Less { get; init; }

    protected override bool Holds()
    {
        // Comparing squares saves a root. At exactly the target distance the boss is not far, so
        // there only the Less form holds.
        var isFar = Vector3.DistanceSquared(Target.Value.Position, Transform.Position) > TargetDistance.Value * TargetDistance.Value;
        return isFar != Less;
    }
}

public sealed class ReachedTargetPoint : Conditional
{
    public Shared<Vector3> TargetPoint { get; init; } = Shared<Vector3>.Variable(BossVariables.TargetPoint);

    /// <summary>A squared distance.</summary>
    public required float ReachedThresh { get; init; }

    /// <summary>
    /// Height counts too. A ReachedThresh of 0.25 means nearer than half a metre.
    /// </summary>
    protected override bool Holds() => Vector3.DistanceSquared(TargetPoint.Value, Transform.Position) < ReachedThresh;
}

/// <summary>Rolls a die for <see cref="IsFitTargetValue"/> to read: a choice with weights.</summary>
public sealed class GenerateRandomInt : InstantTask
{
    public required Shared<int> RandomValue { get; init; }
    public required IntRange Range { get; init; }

    protected override void Act() => RandomValue.Value = Rng.Range(Range.Start, Range.Start + Range.Length);

    public sealed record IntRange(int Start, int Length);
}

public sealed class IsFitTargetValue : Conditional
{
    public required Shared<int> GeneratedValue { get; init; }
    public int MinTarget { get; init; }

    /// <summary>Not included.</summary>
    public required int MaxTarget { get; init; }

    /// <summary>
    /// Neighbouring bands can share a bound without overlapping: with 0 to 3 and 3 to 10, a roll of
    /// 3 fits only the second.
    /// </summary>
    protected override bool Holds() => MinTarget <= GeneratedValue.Value && GeneratedValue.Value < MaxTarget;
}
