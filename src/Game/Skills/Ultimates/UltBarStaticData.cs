/*
 * Supplies the ultimate bar's settings as init-only data: stage and rage mode lengths fall back to
 * 10 seconds and the effect prefab may be null, but the sounds must be given.
 */
using Fivefold.Platform.Audio;

namespace Fivefold.Game.Skills.Ultimates;

/// <summary>Durations are in seconds of game time.</summary>
public sealed class UltBarStaticData : DataAsset
{
    public float SecondStageDuration { get; init; } = 10f;
    public float ThirdStageDuration { get; init; } = 10f;
    public float RageModeDuration { get; init; } = 10f;
    public Template<SimpleVfx>? RageModeVfxPrefab { get; init; }
    public required UltBarAudioData AudioClips { get; init; }
}

public sealed class UltBarAudioData : DataAsset
{
    public required SoundId UltimateReadySound { get; init; }
    public required SoundId RageModeSound { get; init; }
}
