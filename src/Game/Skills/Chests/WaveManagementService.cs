/*
 * Decides when enough enemies have died for a chest wave to count as cleared. A started wave gets
 * a state with its expected number of spawns; an added enemy is mapped to an open chest wave, and
 * its removal raises that wave's kill count. The count is compared after such a removal and again
 * when the wave ends; once it is reached, the event is raised and the state dropped. Initialize
 * and Dispose belong together, as they hook and unhook the same four events.
 */
using Fivefold.Game.Enemies;
using Fivefold.Game.Enemies.Waves;

namespace Fivefold.Game.Skills.Chests;

/// <summary>Counts the enemies of chest waves. Whichever wave spawns it, an enemy counts for the earliest chest wave still open.</summary>
public sealed class WaveManagementService(EnemiesService enemiesService, EnemiesSpawnService enemiesSpawnService) : IInitializable, IDisposable
{
    private readonly Dictionary<int, WaveState> _activeWaves = [];
    /// <summary>
    /// Enemies that appear while no chest wave is open are not entered, so their removal counts for
    /// nothing.
    /// </summary>
    private readonly Dictionary<Enemy, int> _enemyToWaveMap = [];

    /// <summary>Once for each chest wave, with the place of its last death.</summary>
    public event Action<Vector3>? OnWaveCleared;

    /// <summary>Counts spawns, not bodies: a whole swarm is one.</summary>
    public static int CalculateExpectedEnemies(WaveOfEnemies group) => group.SpawnAmount * Math.Max(1, group.SpawnCount);

    public void Initialize()
    {
        enemiesService.OnEnemyAdded += HandleEnemyAdded;
        enemiesService.OnEnemyRemoved += HandleEnemyRemoved;
        enemiesSpawnService.OnWaveStarted += HandleWaveStarted;
        enemiesSpawnService.OnWaveEnded += HandleWaveEnded;
    }

    public void Dispose()
    {
        enemiesService.OnEnemyAdded -= HandleEnemyAdded;
        enemiesService.OnEnemyRemoved -= HandleEnemyRemoved;
        enemiesSpawnService.OnWaveStarted -= HandleWaveStarted;
        enemiesSpawnService.OnWaveEnded -= HandleWaveEnded;
    }

    private void HandleWaveStarted(int waveIndex, WaveOfEnemiesConfigs config)
    {
        // A repeated start keeps the running state, since a new one would lose the kills counted
        // so far.
        if (_activeWaves.ContainsKey(waveIndex))
        {
            Log.Warning($"WaveManagementService: Wave {waveIndex} already active!");
            return;
        }

        // Groups with SpawnAmount 3 and SpawnCount 2, and with SpawnAmount 5 and SpawnCount 0,
        // give 3 * 2 + 5 * 1 = 11.
        var expected = config.NeedToDropChest ? config.WaveOfEnemies.Sum(CalculateExpectedEnemies) : 0;
        Log.Info(config.NeedToDropChest
            ? $"WaveManagementService: Start New Wave {waveIndex}, expected enemies: {expected}"
            : $"WaveManagementService: Start New Wave {waveIndex}, needToDropChest = false, skip calculations...");
        _activeWaves[waveIndex] = new WaveState(waveIndex, config.NeedToDropChest, expected);
    }

    private void HandleEnemyAdded(Enemy enemy)
    {
        WaveState? earliest = null;
        foreach (var state in _activeWaves.Values)
        {
            // Compares indices and does not rely on the dictionary's order. With chest waves 2 and
            // 4 open, an enemy spawned by wave 4 counts for wave 2 until that one is cleared.
            if (state.NeedToDropChest && (earliest is null || state.WaveIndex < earliest.WaveIndex))
                earliest = state;
        }
        if (earliest is not null)
            _enemyToWaveMap[enemy] = earliest.WaveIndex;
    }

    private void HandleEnemyRemoved(Enemy enemy)
    {
        // Taking the enemy out of the map first means that one death is counted once. Its wave may
        // have been cleared already, and then the death is ignored, not passed on to a later wave.
        if (!_enemyToWaveMap.Remove(enemy, out var waveIndex) || !_activeWaves.TryGetValue(waveIndex, out var state))
            return;
        state.KilledEnemies++;
        state.LastEnemyPosition = enemy.Transform.Position;
        CheckWaveCompletion(state);
    }

    private void HandleWaveEnded(int waveIndex)
    {
        // A wave that was cleared before it ended is no longer in the dictionary, so its end
        // raises no second event.
        if (_activeWaves.TryGetValue(waveIndex, out var state))
            CheckWaveCompletion(state);
    }

    private void CheckWaveCompletion(WaveState state)
    {
        if (!state.NeedToDropChest || state.KilledEnemies < state.ExpectedEnemies)
            return;
        Log.Info($"WaveManagementService: Wave {state.WaveIndex} complete!");
        OnWaveCleared?.Invoke(state.LastEnemyPosition);
        _activeWaves.Remove(state.WaveIndex);
    }

    private sealed record WaveState(int WaveIndex, bool NeedToDropChest, int ExpectedEnemies)
    {
        public int KilledEnemies { get; set; }
        public Vector3 LastEnemyPosition { get; set; }
    }
}
