/*
 * Runs a visible effect and the damaging rings side by side. LaunchWave takes the enemies active
 * at that moment as targets, and each ring passed rescales the effect. The two endings may come in
 * either order; each sets its flag and calls TryComplete, and the second one triggers the
 * callback. The fields hold the state of a single wave.
 */
using Fivefold.Game.Enemies;

namespace Fivefold.Game.Combat.Shockwaves;

/// <summary>The wave from a fallen local boss that finishes off the enemies round it. It is over once its rings and its effect both are.</summary>
public sealed class EnemyExplosionWave : BaseShockwave
{
    private const float VfxHeight = 0.1f;

    public float MaxVfxScale { get; init; } = 2f;
    public float MinVfxScale { get; init; } = 0.7f;
    public Curve ScaleCurve { get; init; } = Curve.Linear;

    private EnemiesService _enemiesService = null!;
    private SimpleVfx? _shockwaveInstance;
    private Action? _onCompletedWaveCallback;
    private bool _despawnedParticles;
    private bool _waveCompleted;

    public void PutEnemiesService(EnemiesService enemiesService) => _enemiesService = enemiesService;

    public override void LaunchWave(Transform center, Action? onCompleted)
    {
        List<IShockwaveDamagable> targets = [.. _enemiesService.Enemies.Where(enemy => enemy.SceneObject.IsActiveInHierarchy)];
        _onCompletedWaveCallback = onCompleted;
        _despawnedParticles = false;
        _waveCompleted = false;

        var duration = ShockwaveService.DefaultShockwaveData.WaveDuration;
        var strategy = new DespawnAfterDuration(duration, center.Position + Vector3.Up * VfxHeight, center.Rotation);
        strategy.OnDespawned += OnDespawnedParticles;
        _shockwaveInstance = ShockwaveVfx.Play(strategy);
        ShockwaveService.LaunchShockwave(center.Position, targets, OnSegmentPassed, OnShockwaveCompleted);
    }

    /// <summary>
    /// Rings count from 0, hence the added 1: with 20 rings and a linear curve, ring 0 gives 0.7 +
    /// 1.3 * 0.05 = 0.765 and ring 19 the full 2.
    /// </summary>
    private void OnSegmentPassed(int current, int total) =>
        _shockwaveInstance?.SetScale(Maths.Lerp(MinVfxScale, MaxVfxScale, ScaleCurve.Evaluate((current + 1f) / total)));

    private void OnShockwaveCompleted()
    {
        _waveCompleted = true;
        TryComplete();
    }

    private void OnDespawnedParticles()
    {
        // Rings may still be passing, and they must not rescale an effect that has gone back to
        // its pool.
        _shockwaveInstance = null;
        _despawnedParticles = true;
        TryComplete();
    }

    private void TryComplete()
    {
        if (_waveCompleted && _despawnedParticles)
            _onCompletedWaveCallback?.Invoke();
    }
}
