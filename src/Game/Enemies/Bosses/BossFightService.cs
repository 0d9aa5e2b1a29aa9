/*
 * Prepares the arena when a boss is put in, then waits for two signals that may come in either
 * order: the boss has landed, and the camera shake has run out. Whichever comes last calls
 * BeginFight, which lets the squad track enemies again and releases the boss. The boss's death
 * removes the walls and raises the end event.
 */
using Fivefold.Game.Combat.Cameras;
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Enemies.Waves;
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Enemies.Bosses;

/// <summary>Runs a boss fight: the arena, the landing, the start once the ground has settled, and the end.</summary>
public sealed class BossFightService(
    SquadProvider squadProvider,
    CameraShakeService cameraShakeService,
    BossFightWallsBuilder wallsBuilder,
    AudioService audioService,
    IStaticDataService staticData)
{
    /// <summary>
    /// Both flags must be up before the fight begins. A falling boss lands as the shaking starts,
    /// so the timer comes last; one from the ground may still be in its spawn clip when the timer
    /// ends.
    /// </summary>
    private bool _shakeFinished;
    private bool _landed;

    public event Action? OnBossFightStarted;
    public event Action? OnBossFightEnded;

    public bool HasActiveBoss { get; private set; }

    /// <summary>Still names the boss after its death.</summary>
    public Boss? ActiveBoss { get; private set; }

    public void PutEnemiesSpawnService(EnemiesSpawnService enemiesSpawnService) => enemiesSpawnService.OnWaveStarted += OnWaveStarted;

    public void PutActiveBoss(Enemy activeBoss)
    {
        var boss = activeBoss as Boss ?? throw new InvalidOperationException($"A boss wave can't be fought with {activeBoss}.");
        // Must run before ActiveBoss changes, as it detaches from the boss held there.
        StopListening();
        _shakeFinished = _landed = false;
        ActiveBoss = boss;
        HasActiveBoss = true;
        boss.OnDied += OnDied;
        boss.BossLander.OnLanded += OnLanded;
        boss.BossLander.OnShakeGround += OnShakeGround;

        // The wall takes the boss's position, so it has to be built before the landing starts: a
        // falling boss is lifted at once.
        boss.SetBossAreaCollider(wallsBuilder.BuildWallAround(boss.Transform).Collider);
        boss.BossLander.StartLanding();
        audioService.PlayMusic(staticData.AudioClipsStaticData.BossFightMusicId);
    }

    private void OnWaveStarted(int waveNumber, WaveOfEnemiesConfigs waveConfig)
    {
        if (waveConfig.WaveType == EWaveType.Boss)
            squadProvider.Squad.PauseEnemiesTracking();
    }

    // The timer runs on the boss, and so ends with it and with the scene.
    private void OnShakeGround() => ActiveBoss?.StartRoutine(WaitOutShaking(cameraShakeService.EnableBossLandShaking()));

    private IEnumerator<Wait?> WaitOutShaking(float seconds)
    {
        yield return Wait.Seconds(seconds);
        _shakeFinished = true;
        if (_landed)
            BeginFight();
    }

    private void OnLanded()
    {
        _landed = true;
        if (_shakeFinished)
            BeginFight();
    }

    private void BeginFight()
    {
        var squad = squadProvider.Squad;
        // With the boss or squad dead, or the gameplay finished, nothing starts and tracking stays
        // paused.
        if (ActiveBoss is not { IsAlive: true } boss || squad.AliveCharactersIndexes.Count == 0 || squad.IsGameplayFinished)
            return;

        squad.ResumeEnemiesTracking();
        boss.ReadyToFight();
        OnBossFightStarted?.Invoke();
    }

    private void OnDied(Enemy boss)
    {
        // Lowered before the event, so listeners already see no active boss.
        HasActiveBoss = false;
        StopListening();
        wallsBuilder.RemoveWalls();
        OnBossFightEnded?.Invoke();
    }

    private void StopListening()
    {
        if (ActiveBoss is not { } boss)
            return;
        boss.OnDied -= OnDied;
        boss.BossLander.OnLanded -= OnLanded;
        boss.BossLander.OnShakeGround -= OnShakeGround;
    }
}
