namespace Fivefold.Game.Ui.Screens.Lobby;

/// <summary>A tab of the main menu, shown with the navigation bar, coins and gems.</summary>
public abstract class TabScreenViewModel(UIService uiService) : ViewModel
{
    private readonly HashSet<EScreenElementId> _screenElements = [EScreenElementId.NavigationButtons];
    private readonly HashSet<ECurrencyType> _screenCurrencies = [ECurrencyType.Soft, ECurrencyType.Hard];

    protected UIService UIService => uiService;

    public override void Show()
    {
        base.Show();
        uiService.ShowScreenElements(_screenElements);
        uiService.ShowCurrencyPanel(_screenCurrencies);
    }
}
