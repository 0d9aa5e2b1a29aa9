/*
 * Holds the names of a boss's extra sounds as strings, empty until set.
 */
namespace Fivefold.Game.Enemies.Configs;

public sealed class BossAudioData : EnemyAudioData
{
    public string Throw { get; init; } = "";
    public string Appearing { get; init; } = "";
    public string ChargeRage { get; init; } = "";
    public string ChargeRun { get; init; } = "";
}
