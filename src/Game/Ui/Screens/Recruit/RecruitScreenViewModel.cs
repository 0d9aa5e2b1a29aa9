using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Recruiting;

namespace Fivefold.Game.Ui.Screens.Recruit;

public sealed class RecruitScreenViewModel(
    UIService uiService,
    RecruitingService recruitingService,
    RecruitCheckout checkout,
    IStaticDataService staticDataService,
    AudioService audioService) : ViewModel
{
    public RecruitBannerViewModel StandartBannerViewModel { get; } =
        new(staticDataService.RecruitingStaticData.StandartBanner, recruitingService, checkout, uiService, staticDataService, audioService);

    public override void Show()
    {
        base.Show();
        uiService.ShowScreenElements([EScreenElementId.NavigationButtons]);
        uiService.ShowCurrencyPanel([ECurrencyType.Hard, ECurrencyType.Ticket]);
        StandartBannerViewModel.Show();
    }
}
