using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Ui;
using Fivefold.Game.WorldMap.Cameras;
using Fivefold.Platform.Navigation;

namespace Fivefold.Game.WorldMap.Squads;

/// <summary>The squad faces a guard behind the start-battle screen, and backs off if the player closes it.</summary>
public sealed class PlayerLevelCheckPointState : MiniMapPlayerBaseState
{
    /// <summary>More than the squad walks in a physics step, so that it can't step over its save point.</summary>
    private const float ArrivalDistance = 0.3f;

    private UIService _uiService = null!;
    private CameraController _cameraController = null!;
    private MiniMapLevelService _levelService = null!;
    private AudioService _audioService = null!;
    private AudioClipsStaticData _audioClips = null!;
    private BeginnerHeroesUnlockService _beginnerHeroesUnlockService = null!;
    private Vector3? _retreatPoint;

    /// <summary>The one that was entered, whether or not the squad is still in its trigger.</summary>
    public LevelCheckPoint CheckPoint { get; private set; } = null!;

    public void Construct(
        UIService uiService,
        CameraController cameraController,
        MiniMapLevelService levelService,
        AudioService audioService,
        IStaticDataService staticData,
        BeginnerHeroesUnlockService beginnerHeroesUnlockService)
    {
        _uiService = uiService;
        _cameraController = cameraController;
        _levelService = levelService;
        _audioService = audioService;
        _audioClips = staticData.AudioClipsStaticData;
        _beginnerHeroesUnlockService = beginnerHeroesUnlockService;
    }

    public override void StartState()
    {
        CheckPoint = Player.CurrentLevelCheckPoint ?? throw new InvalidOperationException("The squad is at no check point.");
        _levelService.LevelCheckPointEnter(CheckPoint.LevelId);

        // The briefing shows the saved squad, so whoever joins at the gate stands with the others on the map too.
        if (_beginnerHeroesUnlockService.AddBeginnerHeroesIfNeed())
            Player.SetupSquadCharacters();
        _cameraController.SetupTargetLevelPoint(CheckPoint);
        _levelService.OnLevelCheckPointExit += Retreat;
        _levelService.OnLevelStart += StopBattleSound;
        _uiService.ShowScreen(EScreenId.StartBattle);
        Player.DoAttack(CheckPoint.Transform);
        CheckPoint.DoAttack(Player.Transform);
        _audioService.PlaySound(_audioClips.MiniMapStartBattleId);
        base.StartState();
    }

    public override void FinishState()
    {
        _levelService.OnLevelCheckPointExit -= Retreat;
        _levelService.OnLevelStart -= StopBattleSound;
        Player.OnLevelCheckPointExit -= ReturnControl;
        _retreatPoint = null;
    }

    protected override void OnPhysicsStep()
    {
        if (_retreatPoint is { } point && Vector3.Distance(Player.Transform.Position, point) <= ArrivalDistance)
            ReturnControl(CheckPoint);
    }

    private void Retreat()
    {
        if (_retreatPoint is not null)
            return;

        Player.StopAttack();
        CheckPoint.StopAttack();
        StopBattleSound();
        if (Player.CurrentLevelCheckPoint != CheckPoint)
        {
            ReturnControl(CheckPoint);
            return;
        }

        _retreatPoint = NavMeshSurface.Current.NearestPoint(Player.LastStablePoint);
        Player.OnLevelCheckPointExit += ReturnControl;
        _cameraController.SetupTarget(Player);
        Player.PlayerMover.MoveToPoint(_retreatPoint.Value);
    }

    private void ReturnControl(LevelCheckPoint checkPoint)
    {
        Player.PlayerMover.StopMove();
        StateSwitcher.SwitchState<PlayerMoveState>();
    }

    private void StopBattleSound() => _audioService.StopSound(_audioClips.MiniMapStartBattleId);
}
