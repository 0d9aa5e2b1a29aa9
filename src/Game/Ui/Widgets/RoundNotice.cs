using Fivefold.Game.Progress;

namespace Fivefold.Game.Ui.Widgets;

/// <summary>
/// Names the pass through the campaign from the second on, whose start looks like lost progress: the map is back at 1-1 with
/// the later chapters locked. Until that pass's first win it also says what carries over.
/// </summary>
public sealed class RoundNotice : Component
{
    private IProgressDataService _progressDataService = null!;

    /// <summary>Shown from the second pass on.</summary>
    public required SceneObject Tag { get; init; }

    public required Label TagText { get; init; }

    /// <summary>Shown while the pass has only just begun.</summary>
    public SceneObject? News { get; init; }

    public void Construct(IProgressDataService progressDataService) => _progressDataService = progressDataService;

    public void Refresh()
    {
        var levels = _progressDataService.LevelsProgress;
        Tag.SetActive(levels.LevelsLoopCounter > 1);
        TagText.SetTerm("round.title", levels.LevelsLoopCounter);
        News?.SetActive(levels.IsRoundJustBegun);
    }

    protected override void OnEnabled() => Refresh();
}
