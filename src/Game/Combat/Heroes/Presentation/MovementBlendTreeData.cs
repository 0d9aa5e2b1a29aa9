namespace Fivefold.Game.Combat.Heroes.Presentation;

public sealed class MovementBlendTreeData
{
    public string StateName { get; init; } = "Blend Tree";
    public float NormalizedTransitionDuration { get; init; }
    public int Layer { get; init; } = 2;
    public float MinMovementTimeOffset { get; init; }
    public float MaxMovementTimeOffset { get; init; } = 1f;

    private float? _timeOffset;

    /// <summary>Drawn once for each hero, so that the squad doesn't march in step.</summary>
    public float TimeOffset => _timeOffset ??= Rng.Range(MinMovementTimeOffset, MaxMovementTimeOffset);
}
