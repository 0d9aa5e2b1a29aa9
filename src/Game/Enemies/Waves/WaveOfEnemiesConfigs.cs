using Fivefold.Platform.Audio;

namespace Fivefold.Game.Enemies.Waves;

/// <summary>One wave of a level.</summary>
public sealed class WaveOfEnemiesConfigs : ICheckedAsset
{
    /// <summary>Seconds. A level lasts minutes; an hour or more is a slip of the pen.</summary>
    public const float LongestTime = 3600f;

    public EWaveType WaveType { get; init; }

    /// <summary>Seconds from this wave's start to the next one's.</summary>
    public float WaveDuration { get; init; } = 30f;

    public bool NeedToDropChest { get; init; }

    /// <summary>Warn the player before this wave starts.</summary>
    public bool WaveAlert { get; init; }

    public bool WaveAlertSound { get; init; }
    public SoundId WaveAlertSoundId { get; init; }
    public List<WaveOfEnemies> WaveOfEnemies { get; init; } = [];

    public void Check(AssetChecks checks) => checks.Within(nameof(WaveDuration), WaveDuration, 0f, LongestTime);

    public void Validate() => WaveOfEnemies.ForEach(group => group.Validate(WaveDuration));
}
