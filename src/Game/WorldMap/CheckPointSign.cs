using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.WorldMap;

/// <summary>Hangs over a guard and tells which level waits there, and what its machines are weak to.</summary>
public sealed class CheckPointSign : Component
{
    public required int LevelId { get; init; }
    public required Label Number { get; init; }
    public required Image WeakPoint { get; init; }
    public required CanvasGroup Visibility { get; init; }
    public float FadeSeconds { get; init; } = 0.25f;

    private IStaticDataService _staticData = null!;
    private MiniMapLevelService _levelService = null!;

    public void Construct(IStaticDataService staticData, MiniMapLevelService levelService)
    {
        _staticData = staticData;
        _levelService = levelService;
    }

    protected override void OnCreated()
    {
        var chapter = _levelService.CurrentChapterIndex;
        Number.Text = $"{chapter + 1}-{LevelId + 1}";
        if (_staticData.ChaptersStaticData.GetLevelData(chapter, LevelId, out var level))
            WeakPoint.Sprite = Assets.Load<ElementalUIStaticData>("StaticData/ElementalUIStaticData").Elementals[level.WeakPoint].SmallOutlineIcon;
    }

    // The start-battle screen says the same, and the close framing needs the room.
    protected override void OnUpdate() =>
        Visibility.Alpha = Maths.MoveTowards(Visibility.Alpha, _levelService.CurrentLevelIndex == LevelId ? 0f : 1f, Time.Delta / FadeSeconds);
}
