/*
 * Holds the state and the commands behind the map HUD. The panel and the button that replaces it
 * are driven by two flags, and chapter data is read from MiniMapLevelService at each access, not
 * stored, so it follows the service. The commands open a screen or popup, change the chapter, or
 * leave for the main menu.
 */
using Fivefold.Game.Ui;
using R3;

namespace Fivefold.Game.WorldMap.Hud;

public sealed class HUDMinimapViewModel(
    UIService uiService, MiniMapLevelService miniMapLevelService, SceneLoaderService sceneLoaderService) : ViewModel
{
    private readonly HashSet<ECurrencyType> _screenCurrencies = [ECurrencyType.Soft, ECurrencyType.Hard];
    /// <summary>
    /// Always the opposite of the panel's flag once a handler has run: the two fold handlers set
    /// both together, and the panel starts open.
    /// </summary>
    private readonly ReactiveProperty<bool> _isMapButtonVisible = new(false);
    private readonly ReactiveProperty<bool> _isMapPanelVisible = new(true);

    public ReadOnlyReactiveProperty<bool> IsMapButtonVisible => _isMapButtonVisible;
    public ReadOnlyReactiveProperty<bool> IsMapPanelVisible => _isMapPanelVisible;
    public HiddenRewardsManager HiddenRewardsManager => miniMapLevelService.HiddenRewardsManager;
    public int CurrentChapterIndex => miniMapLevelService.CurrentChapterIndex;
    public int LastOpenChapterIndex => miniMapLevelService.LastOpenedChapterIndex;
    public int MaxChapterIndex => miniMapLevelService.MaxChapterIndex;

    public override void Show()
    {
        base.Show();
        uiService.ShowScreenElements(null);
        uiService.ShowCurrencyPanel(_screenCurrencies);
    }

    public void OnMinimapClicked() => uiService.ShowScreen(EScreenId.Minimap);

    public void OnCloseMapClicked() => (_isMapButtonVisible.Value, _isMapPanelVisible.Value) = (true, false);

    public void OnMapButtonClicked() => (_isMapButtonVisible.Value, _isMapPanelVisible.Value) = (false, true);

    public void OnCurrentChapterButtonClicked() => uiService.ShowPopup(EPopupId.ChapterList);

    public void OnPrevChapterButtonClicked() => miniMapLevelService.ChangeToPrevChapter();

    public void OnNextChapterButtonClicked() => miniMapLevelService.ChangeToNextChapter();

    public void OnBackButtonClicked()
    {
        // The squad's point is saved first, while the map's player is still there to give it; only
        // then is the service told of the exit and the menu loaded.
        miniMapLevelService.MiniMap.Player.SaveLastStablePoint();
        miniMapLevelService.OnMinimapExit();
        sceneLoaderService.Load(SceneNames.MainMenu);
    }
}
