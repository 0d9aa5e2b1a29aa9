using Fivefold.Game.Combat.Cameras;
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Enemies.Bosses;
using Fivefold.Game.Enemies.Elemental;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Ui;

namespace Fivefold.Game.Enemies.Waves;

/// <summary>Plays a level's waves one after the other, on game time.</summary>
public sealed class EnemiesSpawnService : Component, ICoroutineRunner
{
    private readonly List<Routine?> _spawnEnemiesCoroutines = [];
    private EnemiesFactory _enemiesFactory = null!;
    private CameraService _cameraService = null!;
    private EnemiesService _enemiesService = null!;
    private BossFightService _bossFightService = null!;
    private IStaticDataService _staticDataService = null!;
    private ElementalEnemiesService _elementalEnemiesService = null!;
    private AudioService _audioService = null!;
    private UIService _uiService = null!;
    private Dictionary<EWaveType, IWaveSpawner> _waveSpawners = null!;
    private Routine? _spawnCoroutine;
    private int _currentWave;
    private int _bossGroupsToCome;

    public required IReadOnlyList<WaveOfEnemiesConfigs> WavesConfigs { get; init; }
    public required RandomPositionProvider RandomPositionProvider { get; init; }
    public required SpawnPoint BossSpawnPoint { get; init; }

    /// <summary>How long an alert shows, and so how long before its wave it comes.</summary>
    public float WaveAlertTime { get; init; } = 2f;

    /// <summary>The length of the HUD's level timer.</summary>
    public float LevelSpawnTime { get; init; } = 130f;

    public event Action<int, WaveOfEnemiesConfigs>? OnWaveStarted;
    public event Action<int>? OnWaveEnded;

    public bool IsLastWave => _currentWave >= WavesConfigs.Count - 1;

    /// <summary>A group of the current wave's bosses or local bosses has spawns to come, and so the wave can't be won yet.</summary>
    public bool IsBossToCome => _bossGroupsToCome > 0;

    public void Construct(
        EnemiesFactory enemiesFactory, CameraService cameraService, EnemiesService enemiesService, BossFightService bossFightService,
        IStaticDataService staticDataService, ElementalEnemiesService elementalEnemiesService, AudioService audioService, UIService uiService)
    {
        _enemiesFactory = enemiesFactory;
        _cameraService = cameraService;
        _enemiesService = enemiesService;
        _bossFightService = bossFightService;
        _staticDataService = staticDataService;
        _elementalEnemiesService = elementalEnemiesService;
        _audioService = audioService;
        _uiService = uiService;
    }

    public void Init(Squad squad)
    {
        _enemiesFactory.Init(squad);
        RandomPositionProvider.Init(squad);
        _bossFightService.PutEnemiesSpawnService(this);
        _waveSpawners = new()
        {
            [EWaveType.Enemies] = new EnemyWaveSpawner(_enemiesFactory, RandomPositionProvider),
            [EWaveType.LocalBoss] = new LocalBossWaveSpawner(_enemiesFactory, RandomPositionProvider),
            [EWaveType.Boss] = new BossWaveSpawner(
                _enemiesFactory, BossSpawnPoint, this, _cameraService, squad, _enemiesService, _bossFightService,
                _staticDataService.BossFightStaticData, _elementalEnemiesService),
        };
    }

    public void StartSpawn() => _spawnCoroutine = StartRoutine(SpawnWaves());

    // A boss takes some tens of milliseconds to build, which its entrance would otherwise spend; the scene's load is the time for it.
    protected override void OnFirstFrame()
    {
        foreach (var group in WavesConfigs.Where(wave => wave.WaveType == EWaveType.Boss).SelectMany(wave => wave.WaveOfEnemies))
            PoolingExt.GenericPooler.Prebuild(group.EnemyConfig.Prefab);
    }

    /// <summary>For good; the current wave raises no end.</summary>
    public void StopSpawn()
    {
        StopRoutine(_spawnCoroutine);
        StopGroups();
    }

    Routine? ICoroutineRunner.StartCoroutine(IEnumerator<Wait?> routine) => StartRoutine(routine);

    void ICoroutineRunner.StopCoroutine(IEnumerator<Wait?> routine) => StopRoutine(routine);

    void ICoroutineRunner.StopCoroutine(Routine? handle) => StopRoutine(handle);

    private IEnumerator<Wait?> SpawnWaves()
    {
        for (var index = 0; index < WavesConfigs.Count; index++)
        {
            var wave = WavesConfigs[index];
            _currentWave = index;
            _bossGroupsToCome = wave.WaveType == EWaveType.Enemies ? 0 : wave.WaveOfEnemies.Count(group => group.SpawnCount > 0);
            OnWaveStarted?.Invoke(index, wave);
            foreach (var group in wave.WaveOfEnemies)
                _spawnEnemiesCoroutines.Add(StartRoutine(SpawnEnemyGroup(wave.WaveType, group)));

            if (WavesConfigs.ElementAtOrDefault(index + 1) is { WaveAlert: true } next)
            {
                yield return Wait.Seconds(wave.WaveDuration - WaveAlertTime);
                ShowAlerts(next);
                yield return Wait.Seconds(WaveAlertTime);
            }
            else
            {
                yield return Wait.Seconds(wave.WaveDuration);
            }

            StopGroups();
            OnWaveEnded?.Invoke(index);
        }
    }

    private IEnumerator<Wait?> SpawnEnemyGroup(EWaveType waveType, WaveOfEnemies group)
    {
        var waveStart = Time.Now;

        // Each spawn has its own due time. Waits laid end to end would each round up to a frame, and cost a stream its last
        // enemies, which a chest may be waiting for.
        for (var spawned = 0; spawned < group.SpawnCount; spawned++)
        {
            while (!Interval.HasElapsed(Time.Now - waveStart, group.StartTime + spawned * group.SpawnInterval))
                yield return null;
            _waveSpawners[waveType].SpawnWave(group);
            if (waveType != EWaveType.Enemies && spawned == group.SpawnCount - 1)
                _bossGroupsToCome--;
        }
    }

    private void ShowAlerts(WaveOfEnemiesConfigs next)
    {
        if (next.WaveType == EWaveType.Boss)
            _uiService.Hud.ShowBossAlert(WaveAlertTime);
        else
            _uiService.Hud.ShowEnemiesAlert(WaveAlertTime);
        if (next.WaveAlertSound)
            _audioService.PlaySound(next.WaveAlertSoundId, WaveAlertTime);
    }

    /// <summary>Whatever they had still to spawn won't come.</summary>
    private void StopGroups()
    {
        _spawnEnemiesCoroutines.ForEach(StopRoutine);
        _spawnEnemiesCoroutines.Clear();
        _bossGroupsToCome = 0;
    }
}
