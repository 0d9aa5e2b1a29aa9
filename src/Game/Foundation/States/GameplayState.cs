using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Enemies;
using Fivefold.Game.Enemies.Waves;

namespace Fivefold.Game.Foundation.States;

/// <summary>Watches for the win and the loss. One that comes while the game is paused takes effect on the return.</summary>
public sealed class GameplayState : IState
{
    private readonly GameStateMachine _stateMachine;
    private readonly EnemiesService _enemiesService;
    private readonly EnemiesSpawnService _enemiesSpawnService;
    private readonly SquadProvider _squadProvider;
    private bool _isWon;

    public GameplayState(
        GameStateMachine stateMachine, EnemiesService enemiesService, EnemiesSpawnService enemiesSpawnService, SquadProvider squadProvider)
    {
        _stateMachine = stateMachine;
        _enemiesService = enemiesService;
        _enemiesSpawnService = enemiesSpawnService;
        _squadProvider = squadProvider;
        enemiesService.AllLocalBossesKilled += CheckWin;
        enemiesService.AllBossesKilled += CheckWin;
    }

    public void Enter()
    {
        _squadProvider.Squad.OnSquadDied += CheckFail;
        if (_isWon)
            _stateMachine.Enter<WinState>();
        else if (_squadProvider.Squad.AliveCharactersIndexes.Count == 0)
            CheckFail();
    }

    public void Exit() => _squadProvider.Squad.OnSquadDied -= CheckFail;

    private void CheckWin()
    {
        // An earlier wave's local boss may finish dying before the last wave's own have come, or just as the boss arrives.
        if (!_enemiesSpawnService.IsLastWave || _enemiesSpawnService.IsBossToCome || _enemiesService.HasBossOnField)
            return;

        _isWon = true;
        if (_stateMachine.ActiveState == this)
            _stateMachine.Enter<WinState>();
    }

    private void CheckFail() => _stateMachine.Enter<FailState>();
}
