/*
 * Lays out one entry per chapter each time the popup is shown, alternating left and right, with a
 * line between neighbours. CreateMap sizes the content first, then fills and places the entries,
 * and last scrolls to the current chapter. Entries and lines are kept between shows and filled
 * again, so showing the popup twice makes no duplicates.
 */
using Fivefold.Game.Ui;
using Fivefold.Game.Ui.Widgets;
using R3;

namespace Fivefold.Game.WorldMap.Popups;

/// <summary>The campaign's chapters along a zig-zag path.</summary>
public sealed class ChaptersMapPopupView : View<ChaptersMapPopupViewModel>
{
    public required ScrollView ChaptersScrollRect { get; init; }
    public required Template<ChapterItem> ChapterItemPrefab { get; init; }

    /// <summary>The scrolled content, with its pivot in the middle of its top edge.</summary>
    public required RectTransform ChapterItemsRoot { get; init; }

    public required Button CloseButton { get; init; }
    public required Template<LineUI> LineUIPrefab { get; init; }
    public float VerticalSpace { get; init; } = 300f;
    public float HorizontalOffset { get; init; } = 300f;

    private readonly List<ChapterItem> _chapterItems = [];
    private readonly List<LineUI> _chapterLines = [];

    protected override void Subscribe()
    {
        base.Subscribe();
        CloseButton.OnClick(ViewModel.OnCloseButtonClicked).AddTo(Disposable);
    }

    protected override void OnShow()
    {
        base.OnShow();
        CreateMap();
    }

    private void CreateMap()
    {
        var (map, chapters) = (ViewModel.MiniMapLevelService, ViewModel.StaticDataService.ChaptersStaticData);
        var top = 0.8f * VerticalSpace;
        // A margin of 0.8 spaces at each end plus one space between neighbours: with a space of
        // 300, five chapters need 2 * 240 + 4 * 300 = 1680.
        var contentHeight = 2f * top + VerticalSpace * (chapters.Chapters.Count - 1);
        ChapterItemsRoot.Height = contentHeight;
        Layout.Rebuild(SceneObject);

        for (var i = 0; i < chapters.Chapters.Count; i++)
        {
            // Even indexes go left (-1) and odd ones right (1); the same sign mirrors the entry's
            // path dot.
            var (item, side) = (Reuse(_chapterItems, i, ChapterItemPrefab), i % 2 == 0 ? -1 : 1);
            item.Init(i, chapters.GetChapterName(i), i > map.LastOpenedChapterIndex, side, i == map.CurrentChapterIndex, map.HiddenRewardsManager);
            item.Picture.Sprite = chapters.Chapters[i].Picture;
            item.SetPosition(side * HorizontalOffset, -(top + VerticalSpace * i), 0f);
            item.OnClick = ViewModel.OnChapterItemClick;
            // Line i - 1 joins entries i - 1 and i, so the first entry draws none and n chapters
            // have n - 1 lines.
            if (i > 0)
                Reuse(_chapterLines, i - 1, LineUIPrefab).DrawLine(_chapterItems[i - 1].PathPoint, item.PathPoint, ChapterItemsRoot);
        }

        ChaptersScrollRect.Progress = 1f - GetNomalizePosition(_chapterItems[map.CurrentChapterIndex].Transform, contentHeight);
    }

    /// <summary>Where the list stands with an entry in the middle of the view, as far as its ends allow: 1 at the top, 0 at the bottom.</summary>
    public float GetNomalizePosition(Transform target, float contentHeight)
    {
        var viewHeight = ChaptersScrollRect.RectTransform.Height;
        // Content that fits has nothing to scroll, and the division below would be by zero or a
        // negative number.
        if (contentHeight <= viewHeight)
            return 1f;
        // With content 1680 and view 800, an entry at y = -840 gives 840 - 400 = 440, and 1 - 440
        // / 880 = 0.5. One at -240 gives -160, which is clamped to 0 and so stays at the top.
        var offset = Math.Clamp(-0.5f * viewHeight - target.LocalPosition.Y, 0f, contentHeight);
        return 1f - MathF.Min(offset / (contentHeight - viewHeight), 1f);
    }

    /// <summary>
    /// Makes an element only when the index equals the count, so callers must ask in rising order
    /// from 0; a larger jump would throw.
    /// </summary>
    private T Reuse<T>(List<T> made, int index, Template<T> template) where T : class
    {
        if (index == made.Count)
            made.Add(template.Instantiate(ChapterItemsRoot));
        return made[index];
    }
}
