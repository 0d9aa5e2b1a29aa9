/*
 * Turns a map tap into a walk: the handler aims the camera at the squad, saves its stable point,
 * sends the agent off and, a frame later, gives the agent to the trajectory that draws its way.
 * Init must come first, because moving and stopping use the agent of the player stored there.
 */
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.WorldMap.Cameras;
using Fivefold.Platform.Navigation;

namespace Fivefold.Game.WorldMap.Squads;

/// <summary>Walks the squad to wherever the player clicks, and shows the way.</summary>
public sealed class NavMeshPlayerMover : PlayerMover
{
    private IMiniMapInput _mapInput = null!;
    private CameraController _cameraController = null!;
    private IStaticDataService _staticData = null!;
    private MiniMapPlayer _player = null!;
    private Routine? _showingPath;

    private NavMeshAgent Agent => _player.NavAgent;

    public void Construct(IMiniMapInput mapInput, CameraController cameraController, IStaticDataService staticData)
    {
        _mapInput = mapInput;
        _cameraController = cameraController;
        _staticData = staticData;
    }

    public override void Init(MiniMapPlayer player)
    {
        _player = player;
        Agent.Speed = _staticData.ChaptersStaticData.MiniMapCharactersData.PlayerUnitsSpeed * 2f;
        Agent.Enabled = true;
    }

    public override void EnableMove() => _mapInput.OnTap += OnInputTap;

    public override void DisableMove()
    {
        StopMove();
        // Stopped before hiding, or a routine still waiting for its frame would show the way again
        // afterwards.
        _showingPath?.Stop();
        _player.MoveTrajectory.Hide();
        _mapInput.OnTap -= OnInputTap;
    }

    public override void MoveToPoint(Vector3 point)
    {
        Agent.IsStopped = false;
        Agent.SetDestination(point);
    }

    public override void StopMove() => Agent.IsStopped = true;

    public void GotoPointAndShowPath(Vector3 point)
    {
        MoveToPoint(point);
        _showingPath?.Stop();
        _showingPath = StartRoutine(ShowPathNextFrame());
    }

    private void OnInputTap(Vector3 point)
    {
        _cameraController.SetupTarget(_player);
        // Saved before setting off, since a retreat from a check point walks back to it.
        _player.SaveLastStablePoint();
        GotoPointAndShowPath(point);
    }

    private IEnumerator<Wait?> ShowPathNextFrame()
    {
        // The trajectory hides itself once the agent has no path, so a path not ready in this
        // frame would vanish at once.
        yield return null;
        _player.MoveTrajectory.Show(Agent);
    }
}
