/*
 * Ties the squad's body, figures, camera and states together on the map. Init places the squad,
 * builds its figures and prepares the states, and a frame later the move state starts; from then
 * on SwitchState moves control between states. Check point triggers update the level service and
 * the stable point before listeners hear of them. Apart from the states, each late update starts
 * or stops the footstep sound by the crowd's speed, except during an attack.
 */
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.WorldMap.Cameras;
using Fivefold.Game.WorldMap.Figures;
using Fivefold.Platform.Audio;
using Fivefold.Platform.Navigation;

namespace Fivefold.Game.WorldMap.Squads;

/// <summary>The squad on the map: one object that a mover drives, with the heroes' figures walking round it.</summary>
public sealed class MiniMapPlayer : Component, IMiniMapPlayerStateSwitcher, ICameraTarget, ITriggerListener
{
    /// <summary>
    /// Compared with a sum of squared speeds, so a lone figure counts as standing up to a speed of
    /// 0.01.
    /// </summary>
    private const float StandingSqrSpeed = 0.0001f;

    public required Body Rb { get; init; }
    public required NavMeshAgent NavAgent { get; init; }

    /// <summary>Each on a child object of its own.</summary>
    public required List<MiniMapPlayerBaseState> States { get; init; }

    public required Crowd Crowd { get; init; }
    public required MoveTrajectory MoveTrajectory { get; init; }
    public required PlayerMover PlayerMover { get; init; }
    public required TargetFollow CentralSquadInfoFollow { get; init; }
    public required CameraTargetData CommonCameraTargetData { get; init; }
    public required Transform CameraPoint { get; init; }
    public required Transform Target { get; init; }

    private IUnitFactory _unitFactory = null!;
    private MiniMapLevelService _levelService = null!;
    private IProgressDataService _progressDataService = null!;
    private IStaticDataService _staticData = null!;
    private CameraController _cameraController = null!;
    private AudioService _audioService = null!;
    private Transform _unitsRoot = null!;
    private bool _isStartedMovementCheck;
    /// <summary>
    /// Doubles as the flag for a running footstep sound: null means that none is held, so one may
    /// be started.
    /// </summary>
    private PlayResult? _footstepSoundResult;

    public event Action<LevelCheckPoint>? OnLevelCheckPointTrigger;
    public event Action<LevelCheckPoint>? OnLevelCheckPointExit;

    /// <summary>The one whose trigger the squad is in.</summary>
    public LevelCheckPoint? CurrentLevelCheckPoint { get; private set; }

    /// <summary>Null until the frame after <see cref="Init"/>.</summary>
    public MiniMapPlayerBaseState? CurrentState { get; private set; }

    /// <summary>Where the squad backs off to from a check point, and what is saved as its place on the map.</summary>
    public Vector3 LastStablePoint { get; private set; }

    public float Speed => CommonCameraTargetData.Speed;
    public float AngleSpeed => CommonCameraTargetData.AngleSpeed;

    public void Construct(
        IUnitFactory unitFactory,
        MiniMapLevelService levelService,
        IProgressDataService progressDataService,
        IStaticDataService staticData,
        CameraController cameraController,
        AudioService audioService)
    {
        _unitFactory = unitFactory;
        _levelService = levelService;
        _progressDataService = progressDataService;
        _staticData = staticData;
        _cameraController = cameraController;
        _audioService = audioService;
    }

    public void Init(Transform unitsRoot, Vector3 position)
    {
        CommonCameraTargetData.Place(CameraPoint, Target);
        _unitsRoot = unitsRoot;
        // The stable point is set too, so that leaving the map before reaching any check point
        // saves this place and not the zero vector.
        Transform.Position = LastStablePoint = position;
        _cameraController.SetupTargetImmediately(this);
        SetupSquadCharacters();
        // Each state gets its player and switcher before any can start, and all begin inactive,
        // since SwitchState turns off only the state it leaves.
        foreach (var state in States)
        {
            state.Init(this, this);
            state.SceneObject.SetActive(false);
        }
        StartRoutine(StartMovingNextFrame());
    }

    /// <summary>Rebuilds the figures from the saved squad.</summary>
    public void SetupSquadCharacters()
    {
        // The old figures go first, because this runs again after each squad selection and would
        // otherwise add a second set.
        Crowd.Clear();
        foreach (var member in _progressDataService.SquadData.SelectedSquad)
        {
            var unit = _unitFactory.CreatePlayerUnit(member.CharacterId, Vector3.Zero, _unitsRoot);
            unit.Init(member.CharacterId, _staticData.ChaptersStaticData.MiniMapCharactersData.PlayerUnitsSpeed);
            Crowd.AddUnitAtPoint(unit);
        }
        // With no central figure the target is null.
        CentralSquadInfoFollow.SetupTarget(Crowd.GetCentralUnit()?.Transform);
    }

    /// <summary>
    /// The new figures missed the attack order given to the old ones, so it is repeated if the
    /// squad is in the check point state.
    /// </summary>
    public void SetupSquadCharactersAfterSelect()
    {
        SetupSquadCharacters();

        // Not the trigger that the squad is in: it may have been pushed out of that while the screen is still open.
        if (CurrentState is PlayerLevelCheckPointState { CheckPoint: var checkPoint })
            DoAttack(checkPoint.Transform);
    }

    public void DoAttack(Transform enemy)
    {
        Crowd.DoUnitsAttack(enemy);
        // Stopping the sound is not enough: with the check still on, the next late update would
        // start it again if the figures were moving.
        _isStartedMovementCheck = false;
        StopFootsteps();
    }

    public void StopAttack()
    {
        Crowd.StopUnitsAttack();
        // Only reopens the check; the sound returns at the next late update that finds the crowd
        // moving.
        _isStartedMovementCheck = true;
    }

    public void SaveLastStablePoint() => SaveLastStablePoint(Transform.Position);

    public void SaveLastStablePoint(Vector3 position) => LastStablePoint = position;

    /// <summary>
    /// Takes the first match in list order, and null if there is none.
    /// </summary>
    public T? GetState<T>() where T : MiniMapPlayerBaseState => States.OfType<T>().FirstOrDefault();

    /// <summary>
    /// The old state finishes while its object is still active. The new one is made current and
    /// active before StartState, because that call may itself switch again. In that case the inner
    /// change is logged first: if the first state A goes straight to B, the log reads "A -&gt; B"
    /// and then "A". A type missing from States leaves no current state.
    /// </summary>
    public void SwitchState<T>() where T : MiniMapPlayerBaseState
    {
        var (previous, next) = (CurrentState, GetState<T>());
        previous?.FinishState();
        previous?.SceneObject.SetActive(false);

        CurrentState = next;
        next?.SceneObject.SetActive(true);
        next?.StartState();

        var change = previous is null ? next?.SceneObject.Name : $"{previous.SceneObject.Name} -> {next?.SceneObject.Name}";
        Log.Info($"<color=#D76540>[{SceneObject.Name}::SwitchState] {change} </color>");
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.TryGet<LevelCheckPoint>(out var checkPoint))
            return;
        // All three updates come before the event, so its listeners already see the new check
        // point, level and stable point.
        CurrentLevelCheckPoint = checkPoint;
        _levelService.LevelCheckPointEnter(checkPoint.LevelId);
        // Uses the check point's own save point, not the place where the squad touched the
        // trigger.
        SaveLastStablePoint(checkPoint.SaveUnitPoint.Position);
        OnLevelCheckPointTrigger?.Invoke(checkPoint);
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        if (!other.SceneObject.TryGet<LevelCheckPoint>(out var checkPoint))
            return;
        // Cleared before the event, so listeners read null here and get the check point as the
        // argument. The level service is not told, so its current level index stays until its own
        // exit method runs.
        CurrentLevelCheckPoint = null;
        OnLevelCheckPointExit?.Invoke(checkPoint);
    }

    protected override void OnLateUpdate()
    {
        if (!_isStartedMovementCheck)
            return;
        if (Crowd.SumCrowdSqrSpeed() <= StandingSqrSpeed)
            StopFootsteps();
        else if (_footstepSoundResult is null)
            _audioService.PlaySound(_staticData.AudioClipsStaticData.MiniMapFootstepsId, out _footstepSoundResult);
    }

    /// <summary>
    /// The audio service plays the sound, not this object, so it is stopped explicitly when the
    /// squad goes.
    /// </summary>
    protected override void OnDestroyed() => StopFootsteps();

    private IEnumerator<Wait?> StartMovingNextFrame()
    {
        yield return null;

        // First, since the move state may go straight on into a check point, which stops the check.
        _isStartedMovementCheck = true;
        SwitchState<PlayerMoveState>();
    }

    /// <summary>
    /// Does nothing when no sound is held, so standing frames, attacks and destruction can all call
    /// it freely.
    /// </summary>
    private void StopFootsteps()
    {
        if (_footstepSoundResult is null)
            return;
        _audioService.StopSound(_staticData.AudioClipsStaticData.MiniMapFootstepsId);
        _footstepSoundResult = null;
    }
}
