using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using R3;

namespace Fivefold.Game.Ui.Screens.Lobby;

/// <summary>The bar of tabs along the bottom of the main menu.</summary>
public sealed class NavigationButtonsViewModel(UIService uiService, IStaticDataService staticData, IProgressDataService progressData)
    : ViewModel
{
    private readonly ReactiveProperty<EScreenId> _currentScreen = new(EScreenId.Lobby);
    private readonly Subject<EScreenId> _switchToLockState = new();

    public ReadOnlyReactiveProperty<EScreenId> CurrentScreen => _currentScreen;

    /// <summary>Names each tab that has to be locked.</summary>
    public Observable<EScreenId> SwitchToLockState => _switchToLockState;

    public override void Show()
    {
        base.Show();
        _currentScreen.Value = uiService.CurrentScreenId;
        if (ShouldLockButtons())
            CheckForLockState();
    }

    public void ClickButtonWithType(EScreenId screenId)
    {
        if (screenId == EScreenId.Unknown)
            return;

        uiService.ShowScreen(screenId);
        _currentScreen.Value = screenId;
    }

    /// <summary>Says in a toast what a locked tab waits for, as the lock rule reads.</summary>
    public void ShowLockedNotice()
    {
        // A threshold past the campaign's end lifts only when the campaign starts over.
        var chapters = staticData.ChaptersStaticData;
        var lastLevel = Math.Min(staticData.BeginnerHeroesData.BeginnerCompletedAtLevel, chapters.Chapters.Sum(chapter => chapter.LevelCount));
        uiService.ShowPopup(EPopupId.MinimapMessageInfo, parameters: [Terms.Format("navigation.locked", chapters.GetLevelCode(lastLevel))]);
    }

    private bool ShouldLockButtons()
    {
        var levels = progressData.LevelsProgress;
        var levelsWon = staticData.ChaptersStaticData.GetLevelContinuousNumber(levels.LastOpenedChapterIndex, levels.LevelIndex) - 1;
        return levelsWon < staticData.BeginnerHeroesData.BeginnerCompletedAtLevel && levels.LevelsLoopCounter == 1;
    }

    private void CheckForLockState()
    {
        foreach (var screenId in staticData.BeginnerHeroesData.LockedScreensBeforeComplete)
            _switchToLockState.OnNext(screenId);
    }
}

/// <summary>Only shows and hides the bar; each <see cref="NavigationButtonView"/> talks to the model itself.</summary>
public sealed class NavigationButtonsView : View<NavigationButtonsViewModel>;
