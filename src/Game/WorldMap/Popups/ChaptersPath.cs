/*
 * Rebuilds the line's points on each update from the entries' current positions. Show keeps the
 * caller's list itself, so later changes to that list show up too.
 */
namespace Fivefold.Game.WorldMap.Popups;

/// <summary>Runs one line through chapter entries, wherever they move.</summary>
public sealed class ChaptersPath : Component
{
    public required LineRenderer LineRenderer { get; init; }

    private IReadOnlyList<ChapterItem> _chapters = [];

    public void Show(IReadOnlyList<ChapterItem> items) => _chapters = items;

    protected override void OnUpdate()
    {
        LineRenderer.Points.Clear();
        for (var i = 0; i < _chapters.Count; i++)
            LineRenderer.Points.Add(_chapters[i].PathPoint.Position);
    }
}
