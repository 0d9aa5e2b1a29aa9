using Fivefold.Game.Progress.Rewards;
using Fivefold.Game.Ui.Factories;
using Fivefold.Game.Ui.Hud;

namespace Fivefold.Game.Ui;

/// <summary>Opens a scene's user interface by id. There is one current screen and no history; everything else is independent of it.</summary>
public sealed class UIService(
    HUDFactory hudFactory,
    ScreensFactory screensFactory,
    ScreenElementsFactory screenElementsFactory,
    PopupsFactory popupsFactory,
    WindowsFactory windowsFactory,
    CurrencyPanelFactory currencyPanelFactory)
{
    private ViewModel? _currentScreen;

    public event Action<EScreenId>? OnScreenShowed;

    /// <summary>Raised when a screen hides, once for each time it was shown since it last hid.</summary>
    public event Action<EScreenId>? OnScreenClosed;

    public event Action<EPopupId>? OnPopupShowed;

    public EScreenId CurrentScreenId { get; private set; }

    /// <summary>Made on the first request, which must come after the squad is built.</summary>
    public HUDViewModel Hud => hudFactory.GetHUD();

    public bool IsCurrentScreenVisible() => _currentScreen?.IsVisible.CurrentValue ?? false;

    public void ShowScreen(EScreenId screenId, object[]? parameters = null)
    {
        if (screenId != CurrentScreenId)
            _currentScreen?.Hide();

        var screen = _currentScreen = screensFactory.GetScreenByType(screenId);
        CurrentScreenId = screenId;
        if (parameters is not null)
            screen.SetParameters(parameters);

        screen.Show();
        screen.OnClose += () => OnScreenClosed?.Invoke(screenId);
        OnScreenShowed?.Invoke(screenId);
    }

    /// <summary>Makes a screen ahead of its first showing, hidden, so that opening it needn't spend a frame on building it.</summary>
    public void PrepareScreen(EScreenId screenId) => screensFactory.GetScreenByType(screenId);

    /// <summary>The screen stays the current one, if it was.</summary>
    public void HideScreen(EScreenId screenId) => screensFactory.GetScreenByType(screenId).Hide();

    /// <summary>Shows the given elements and hides the others.</summary>
    public void ShowScreenElements(IReadOnlyCollection<EScreenElementId>? screenElements)
    {
        foreach (var id in Enum.GetValues<EScreenElementId>())
        {
            if (screenElements?.Contains(id) == true)
                screenElementsFactory.GetScreenElementByType(id).Show();
            else if (screenElementsFactory.TryGetScreenElement(id, out var element))
                element.Hide();
        }
    }

    public void ShowPopup(EPopupId id, Action? onCloseCallback = null, object[]? parameters = null)
    {
        var popup = popupsFactory.GetPopup(id);
        if (parameters is not null)
            popup.SetParameters(parameters);

        popup.OnClose += onCloseCallback;
        popup.Show();
        OnPopupShowed?.Invoke(id);
    }

    /// <summary>Unlike <see cref="ShowPopup"/>, raises no event.</summary>
    public void ShowAccountLevelRewardPopup(List<RewardUIData> rewards)
    {
        var popup = popupsFactory.GetPopup(EPopupId.AccountLevelReward);
        popup.SetParameters([rewards]);
        popup.Show();
    }

    public void ShowMinimapHUD() => hudFactory.GetMinimapHUD().Show();

    public void HidePopup(EPopupId id) => popupsFactory.GetPopup(id).Hide();

    public void ShowWindow(EWindowId id, object[] parameters)
    {
        var window = windowsFactory.GetWindow(id);
        window.SetParameters(parameters);
        window.Show();
    }

    public void ShowHUD() => Hud.Show();

    public void ShowCurrencyPanel(IReadOnlyCollection<ECurrencyType> currencies)
    {
        var panel = currencyPanelFactory.GetCurrencyPanel();
        panel.SetCurrencies(currencies);
        panel.Show();
    }

    public void HideCurrencyPanel() => currencyPanelFactory.GetCurrencyPanel().Hide();
}
