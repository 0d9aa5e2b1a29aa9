namespace Fivefold.Game.Enemies.Configs;

/// <summary>An enemy's sound ids.</summary>
public class EnemyAudioData : DataAsset
{
    public string AttackSound { get; init; } = "";
    public string DeathSound { get; init; } = "";
}

public sealed class BossAudioData : EnemyAudioData
{
    public string Throw { get; init; } = "";
    public string Appearing { get; init; } = "";
    public string ChargeRage { get; init; } = "";
    public string ChargeRun { get; init; } = "";
}
