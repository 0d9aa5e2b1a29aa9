namespace Fivefold.Game.Enemies.Configs;

/// <summary>Sound ids; an empty one is silence.</summary>
public class EnemyAudioData : DataAsset
{
    public string AttackSound { get; init; } = "";
    public string DeathSound { get; init; } = "";
}
