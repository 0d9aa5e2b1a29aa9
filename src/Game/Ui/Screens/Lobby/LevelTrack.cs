/*
 * Spreads the pips evenly along a line and marks each from the number of levels won.
 */
namespace Fivefold.Game.Ui.Screens.Lobby;

/// <summary>A chapter's levels as pips on a line, with its boss at the end.</summary>
public sealed class LevelTrack : Component
{
    public required IReadOnlyList<Image> Pips { get; init; }
    public required RectTransform Walked { get; init; }
    public required Mark Won { get; init; }
    public required Mark Next { get; init; }
    public required Mark Ahead { get; init; }
    public required Mark Boss { get; init; }

    public void Show(int levelsWon, int levelCount)
    {
        // Index of the boss pip, limited by the pips there are. 5 levels give 4, and the floor of
        // 1 keeps the divisions below from dividing by 0.
        var last = Math.Max(Math.Min(levelCount, Pips.Count) - 1, 1);
        // 2 wins with last at 4 fill half the line; 5 wins are held at 4 and fill it.
        Walked.AnchorMax = new Vector2(Math.Min(levelsWon, last) / (float)last, 1f);
        foreach (var (index, pip) in Pips.Index())
        {
            // The boss is tested first, so its pip keeps its own mark even when won.
            var mark = index == last ? Boss : index < levelsWon ? Won : index == levelsWon ? Next : Ahead;
            pip.SceneObject.Sized(mark.Size).CenteredOn(new Vector2(index / (float)last, 0.5f)).SetActive(index <= last);
            (pip.Sprite, pip.Color) = (mark.Sprite, mark.Color);
        }
    }

    public sealed record Mark(Sprite Sprite, Color Color, float Size);
}
