namespace Fivefold.Game.Enemies.Waves;

/// <summary>One wave of a level.</summary>
public sealed class WaveOfEnemiesConfigs
{
    public EWaveType WaveType { get; init; }

    /// <summary>Seconds from this wave's start to the next one's.</summary>
    public float WaveDuration { get; init; } = 30f;

    public bool NeedToDropChest { get; init; }

    /// <summary>Warn the player before this wave starts.</summary>
    public bool WaveAlert { get; init; }

    public bool WaveAlertSound { get; init; }
    public string WaveAlertSoundId { get; init; } = "";
    public List<WaveOfEnemies> WaveOfEnemies { get; init; } = [];

    public void Validate() => WaveOfEnemies.ForEach(group => group.Validate(WaveDuration));
}
