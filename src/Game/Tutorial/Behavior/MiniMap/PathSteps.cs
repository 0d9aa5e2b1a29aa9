/*
 * Shows and hides a guide path on the mini map, from the map's player to a target. Both steps work
 * on that player's trajectory and share the Path trace, which showing adds with Hide as its
 * cleanup and hiding removes.
 */
using Fivefold.Game.WorldMap;

namespace Fivefold.Game.Tutorial.Behavior.MiniMap;

/// <summary>Draws the way from the squad to the target, round whatever lies between.</summary>
public sealed class ShowSquadMovementPath : TutorialStep
{
    private MiniMapLevelService _miniMapLevelService = null!;

    public void Construct(MiniMapLevelService miniMapLevelService) => _miniMapLevelService = miniMapLevelService;

    protected override void OnStart()
    {
        if (Target<Transform>() is not { } target)
            return;

        var player = _miniMapLevelService.MiniMap.Player;
        // The start is passed as a transform but the end as a position, read once when the step
        // starts.
        player.MoveTrajectory.ShowCustomPath(player.Transform, target.Position);
        Traces.Add(ETutorialTrace.Path, player.MoveTrajectory.Hide);
    }
}

public sealed class HideSquadMovementPath : TutorialStep
{
    private MiniMapLevelService _miniMapLevelService = null!;

    public void Construct(MiniMapLevelService miniMapLevelService) => _miniMapLevelService = miniMapLevelService;

    protected override void OnStart()
    {
        _miniMapLevelService.MiniMap.Player.MoveTrajectory.Hide();
        Traces.Remove(ETutorialTrace.Path);
    }
}
