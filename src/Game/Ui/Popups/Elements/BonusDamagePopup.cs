using R3;

namespace Fivefold.Game.Ui.Popups.Elements;

/// <summary>The chart of which element beats which; all of it is in the template.</summary>
public sealed class BonusDamagePopupViewModel : ViewModel;

public sealed class BonusDamagePopupView : View<BonusDamagePopupViewModel>
{
    public required Button CloseButton { get; init; }
    public required Button BackgroundCloseButton { get; init; }

    protected override void Subscribe()
    {
        base.Subscribe();
        CloseButton.OnClick(ViewModel.Hide).AddTo(Disposable);
        BackgroundCloseButton.OnClick(ViewModel.Hide).AddTo(Disposable);
    }
}
