/*
 * Holds the sound ids that an enemy config carries as its AudioClips. The derived class adds a
 * boss's, so either fits that property.
 */
using Fivefold.Platform.Audio;

namespace Fivefold.Game.Enemies.Configs;

/// <summary>An enemy's sound ids.</summary>
public class EnemyAudioData : DataAsset
{
    public SoundId AttackSound { get; init; }
    public SoundId DeathSound { get; init; }
}

public sealed class BossAudioData : EnemyAudioData
{
    public SoundId Throw { get; init; }
    public SoundId Appearing { get; init; }
    public SoundId ChargeRage { get; init; }
    public SoundId ChargeRun { get; init; }
}
