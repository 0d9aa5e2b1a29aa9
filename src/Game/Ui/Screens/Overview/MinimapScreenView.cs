using Fivefold.Game.Ui.Widgets;
using Fivefold.Game.WorldMap.Cameras;
using R3;

namespace Fivefold.Game.Ui.Screens.Overview;

public sealed class MinimapScreenView : View<MinimapScreenViewModel>
{
    public required Button ExitButton { get; init; }
    public required BgCloseButton BgCloseButton { get; init; }
    public required Button MinusButton { get; init; }
    public required MapScreenInput MapScreenInput { get; init; }
    public required Label CountRewardsLabel { get; init; }

    protected override void Subscribe()
    {
        base.Subscribe();
        ViewModel.MapScreenInput = MapScreenInput;
        ExitButton.OnClick(ViewModel.Hide).AddTo(Disposable);
        MinusButton.OnClick(ViewModel.Hide).AddTo(Disposable);
        BgCloseButton.OnClick.Subscribe(_ => ViewModel.Hide()).AddTo(Disposable);
    }

    protected override void OnShow()
    {
        base.OnShow();
        CountRewardsLabel.Text = $"{ViewModel.HiddenRewards.CollectedRewards}/{ViewModel.HiddenRewards.TotalRewards}";
    }
}
