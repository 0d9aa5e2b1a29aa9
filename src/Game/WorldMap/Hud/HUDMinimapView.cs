/*
 * Connects the map HUD's widgets to its view model. Subscribe sends the clicks there and brings
 * back the two visibility flags, so folding the panel goes through the view model and returns as a
 * change of flag. OnShow fills the reward counter and the chapter switcher with current values.
 */
using Fivefold.Game.Ui;
using R3;

namespace Fivefold.Game.WorldMap.Hud;

public sealed class HUDMinimapView : View<HUDMinimapViewModel>
{
    public required MinimapPanel MinimapPanel { get; init; }

    /// <summary>Stands in for the panel while that is folded away.</summary>
    public required Button MapButton { get; init; }

    public required Button BackButton { get; init; }
    public required ChapterInfoButton ChapterInfoButton { get; init; }

    /// <summary>All of the HUD. The map's screens leave the world in view, and it would show through them.</summary>
    public required SceneObject Controls { get; init; }

    private UIService _uiService = null!;

    public void Construct(UIService uiService) => _uiService = uiService;

    protected override void Subscribe()
    {
        base.Subscribe();
        // The panel holds one callback for each click, so these are plain assignments that replace
        // the last ones; the subscriptions below end with Disposable instead.
        MinimapPanel.OnClick = ViewModel.OnMinimapClicked;
        MinimapPanel.OnCloseClick = ViewModel.OnCloseMapClicked;
        MapButton.OnClick(ViewModel.OnMapButtonClicked).AddTo(Disposable);
        ChapterInfoButton.CurrentChapterButton.OnClick(ViewModel.OnCurrentChapterButtonClicked).AddTo(Disposable);
        ChapterInfoButton.PrevChapterButton.OnClick(ViewModel.OnPrevChapterButtonClicked).AddTo(Disposable);
        ChapterInfoButton.NextChapterButton.OnClick(ViewModel.OnNextChapterButtonClicked).AddTo(Disposable);
        BackButton.OnClick(ViewModel.OnBackButtonClicked).AddTo(Disposable);
        // A reactive property sends its current value on subscription, so the button and the panel
        // take their right state at once.
        ViewModel.IsMapButtonVisible.Subscribe(MapButton.SceneObject.SetActive).AddTo(Disposable);
        ViewModel.IsMapPanelVisible.Subscribe(ShowPanel).AddTo(Disposable);
    }

    protected override void OnShow()
    {
        base.OnShow();
        MinimapPanel.UpdatePanel(ViewModel.HiddenRewardsManager);
        ChapterInfoButton.Init(ViewModel.CurrentChapterIndex, ViewModel.LastOpenChapterIndex, ViewModel.MaxChapterIndex);
    }

    /// <summary>
    /// Checked every frame, so the controls come back without any event when the screen goes.
    /// </summary>
    protected override void OnUpdate() => Controls.SetActive(!_uiService.IsCurrentScreenVisible());

    private void ShowPanel(bool isVisible)
    {
        if (isVisible)
            MinimapPanel.Show();
        else
            MinimapPanel.Hide();
    }
}
