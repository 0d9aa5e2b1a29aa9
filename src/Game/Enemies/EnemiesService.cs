namespace Fivefold.Game.Enemies;

/// <summary>The battle's registry of enemies, and the events through which the rest of the game follows them.</summary>
public sealed class EnemiesService
{
    private readonly List<Enemy> _enemies = [];
    private readonly List<Enemy> _localBosses = [];
    private readonly List<Enemy> _bosses = [];
    private readonly List<Enemy> _aliveLocalBosses = [];
    private readonly List<Enemy> _aliveBosses = [];

    /// <summary>The last one has begun to die.</summary>
    public event Action? OnAllLocalBossesDying;

    /// <inheritdoc cref="OnAllLocalBossesDying"/>
    public event Action? OnAllBossesDying;

    /// <summary>The last one has finished dying and left the field.</summary>
    public event Action? AllLocalBossesKilled;

    /// <inheritdoc cref="AllLocalBossesKilled"/>
    public event Action? AllBossesKilled;

    public event Action<Enemy>? OnEnemyAdded;
    public event Action<Enemy>? OnEnemyRemoved;
    public event Action<Enemy>? OnLocalBossAdded;
    public event Action<Enemy>? OnLocalBossRemoved;

    /// <summary>Includes the dying, and those cleared by a boss wave: see <see cref="Enemy.IsOnField"/>.</summary>
    public IReadOnlyList<Enemy> Enemies => _enemies;

    public IReadOnlyList<Enemy> LocalBosses => _localBosses;
    public IReadOnlyList<Enemy> Bosses => _bosses;
    public bool HasBossOnField => _bosses.Exists(boss => boss.IsOnField);

    public void AddEnemy(Enemy enemy)
    {
        _enemies.Add(enemy);
        OnEnemyAdded?.Invoke(enemy);
    }

    public void AddLocalBoss(Enemy enemy)
    {
        _localBosses.Add(enemy);
        _aliveLocalBosses.Add(enemy);
        OnLocalBossAdded?.Invoke(enemy);
    }

    public void AddBoss(Enemy enemy)
    {
        _bosses.Add(enemy);
        _aliveBosses.Add(enemy);
    }

    public void HandleEnemyDying(Enemy enemy)
    {
        if (_aliveLocalBosses.Remove(enemy))
        {
            if (_aliveLocalBosses.Count == 0)
                OnAllLocalBossesDying?.Invoke();
        }
        else if (_aliveBosses.Remove(enemy) && _aliveBosses.Count == 0)
        {
            OnAllBossesDying?.Invoke();
        }
    }

    public void RemoveEnemy(Enemy enemy)
    {
        _enemies.Remove(enemy);
        if (_localBosses.Remove(enemy))
        {
            OnLocalBossRemoved?.Invoke(enemy);
            if (_localBosses.Count == 0)
                AllLocalBossesKilled?.Invoke();
        }
        else if (_bosses.Remove(enemy) && _bosses.Count == 0)
        {
            AllBossesKilled?.Invoke();
        }
        OnEnemyRemoved?.Invoke(enemy);
    }

    public void StopEnemies()
    {
        foreach (var enemy in _enemies)
        {
            if (enemy.IsOnField)
                enemy.StopEnemy();
        }
    }

    /// <summary>Clears the field for a boss. Nobody dies: the lists keep their entries and no event is raised.</summary>
    public void RemoveAllEnemies()
    {
        for (var i = _enemies.Count - 1; i >= 0; i--)
        {
            if (_enemies[i].IsOnField)
                _enemies[i].Decommission();
        }
    }
}
