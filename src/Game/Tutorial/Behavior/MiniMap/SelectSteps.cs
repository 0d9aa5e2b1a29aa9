/*
 * Finds a checkpoint or a hidden reward on the mini map, by index, for a selecting step. The
 * checkpoint's index is checked here against the map, while the reward's is passed on as it stands
 * and a null answer means no target.
 */
using Fivefold.Game.WorldMap;

namespace Fivefold.Game.Tutorial.Behavior.MiniMap;

public sealed class SelectCheckpoint : SelectStep
{
    /// <summary>The level's index in the chapter on show.</summary>
    public required int CheckpointId { get; init; }

    private MiniMapLevelService _miniMapLevelService = null!;

    public void Construct(MiniMapLevelService miniMapLevelService) => _miniMapLevelService = miniMapLevelService;

    protected override Transform? FindTarget()
    {
        var map = _miniMapLevelService.MiniMap;
        // The count is read from the current map at each search. With 5 checkpoints, indexes 0 to
        // 4 pass and 5 gives null.
        return CheckpointId >= 0 && CheckpointId < map.LevelCheckPoints.Count ? map.GetCheckpoint(CheckpointId).Transform : null;
    }
}

public sealed class SelectHiddenReward : SelectStep
{
    /// <summary>Its index among the map's hidden rewards.</summary>
    public required int RewardId { get; init; }

    private MiniMapLevelService _miniMapLevelService = null!;

    public void Construct(MiniMapLevelService miniMapLevelService) => _miniMapLevelService = miniMapLevelService;

    protected override Transform? FindTarget() => _miniMapLevelService.HiddenRewardsManager.GetReward(RewardId)?.Transform;
}
