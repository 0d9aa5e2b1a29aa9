using Fivefold.Game.Combat.Shockwaves;
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Enemies.Configs;

namespace Fivefold.Game.Enemies;

/// <summary>Its death sends out a shockwave that finishes the other enemies; it leaves the field when that has passed.</summary>
public sealed class LocalBoss : SingleEnemy
{
    public required EnemyExplosionWave ExplosionWave { get; init; }

    public override void Init(EnemiesService enemiesService, Squad squad, EnemyConfig config, int level, int softReward)
    {
        base.Init(enemiesService, squad, config, level, softReward);
        ExplosionWave.PutEnemiesService(enemiesService);
    }

    protected override void Kill()
    {
        ExplosionWave.LaunchWave(Transform, OnShockwaveEnded);
        base.Kill();
    }

    protected override void OnDeathWaitCompleted() { }

    private void OnShockwaveEnded() => PostKill();
}
