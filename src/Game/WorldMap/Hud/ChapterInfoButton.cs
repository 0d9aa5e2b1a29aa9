/*
 * Fills the switcher from chapter indices that start at 0, while its labels count from 1;
 * HUDMinimapView calls Init on each show and handles the clicks.
 */
namespace Fivefold.Game.WorldMap.Hud;

/// <summary>The chapter switcher: the chapter on show between its two neighbours.</summary>
public sealed class ChapterInfoButton : Component
{
    public required Button CurrentChapterButton { get; init; }
    public required Button PrevChapterButton { get; init; }
    public required Button NextChapterButton { get; init; }
    public required Label CurrentChapterLabel { get; init; }
    public required Label PrevChapterLabel { get; init; }
    public required Label NextChapterLabel { get; init; }
    public required Image NextChapterBlockImage { get; init; }

    public void Init(int currentChapterIndex, int lastOpenChapterIndex, int maxChapterIndex)
    {
        PrevChapterButton.SceneObject.SetActive(currentChapterIndex > 0);
        // The previous chapter's number equals the current index: at index 2 the labels read 02,
        // 03 and 04.
        PrevChapterLabel.Text = $"{currentChapterIndex:00}";

        NextChapterButton.SceneObject.SetActive(currentChapterIndex < maxChapterIndex);
        NextChapterLabel.Text = $"{currentChapterIndex + 2:00}";
        // Shown when the next chapter lies beyond the last open one. With index 2 as the last
        // open, it shows at 2 and is hidden at 1.
        NextChapterBlockImage.SceneObject.SetActive(currentChapterIndex >= lastOpenChapterIndex);

        CurrentChapterLabel.Text = $"{currentChapterIndex + 1:00}";
    }
}
