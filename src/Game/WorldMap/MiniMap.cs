using Fivefold.Game.Progress;
using Fivefold.Game.WorldMap.Squads;

namespace Fivefold.Game.WorldMap;

/// <summary>The root of a chapter's map: clears away the check points of won levels and places the squad.</summary>
public sealed class MiniMap : Component
{
    public required MiniMapPlayer Player { get; init; }
    public required Transform UnitsRoot { get; init; }

    /// <summary>One for each level of the chapter, in any order.</summary>
    public required List<LevelCheckPoint> LevelCheckPoints { get; init; }

    public required Map Map { get; init; }
    public required HiddenRewardsManager HiddenRewardsManager { get; init; }
    public required Transform SquadStartPoint { get; init; }

    /// <summary>How far the cameras can be panned, in the world's (x, z).</summary>
    public Vector2 MinCameraLimit { get; init; }

    /// <inheritdoc cref="MinCameraLimit"/>
    public Vector2 MaxCameraLimit { get; init; } = Vector2.One;

    private IProgressDataService _progressDataService = null!;
    private MiniMapLevelService _miniMapLevelService = null!;

    public Bounds Bounds => Map.Bounds;
    public bool IsLastOpenChapter => _miniMapLevelService.CurrentChapterIndex == _miniMapLevelService.LastOpenedChapterIndex;

    /// <summary>Null in a chapter that is already won.</summary>
    public LevelCheckPoint? NextLevelCheckPoint =>
        IsLastOpenChapter ? LevelCheckPoints.ElementAtOrDefault(_progressDataService.LevelsProgress.LevelIndex) : null;

    public void Construct(IProgressDataService progressDataService, MiniMapLevelService miniMapLevelService)
    {
        _progressDataService = progressDataService;
        _miniMapLevelService = miniMapLevelService;
    }

    public LevelCheckPoint GetCheckpoint(int index) => LevelCheckPoints[index];

    // Before the first frame, since a tutorial may ask for a check point as soon as the map exists.
    protected override void OnCreated() => LevelCheckPoints.Sort((a, b) => a.LevelId.CompareTo(b.LevelId));

    protected override void OnFirstFrame()
    {
        var chapter = _progressDataService.LevelsProgress.GetChapterSaveData(_miniMapLevelService.CurrentChapterIndex);
        foreach (var checkPoint in LevelCheckPoints.Where(checkPoint => chapter.LevelsCompleted.Contains(checkPoint.LevelId)))
            checkPoint.Hide();

        Player.Init(UnitsRoot, chapter.SquadPosition.IsNotSetup ? SquadStartPoint.Position : chapter.SquadPosition.ToVector3());
    }
}
