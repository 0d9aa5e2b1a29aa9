namespace Fivefold.Game.Ui.Screens.Recruit;

public sealed class RecruitScreenView : View<RecruitScreenViewModel>
{
    private RecruitBannerViewFactory _bannerViewFactory = null!;

    public required Template<RecruitBannerView> BannerPrefab { get; init; }
    public required RectTransform BannerRoot { get; init; }

    public void Construct(RecruitBannerViewFactory bannerViewFactory) => _bannerViewFactory = bannerViewFactory;

    protected override void Subscribe()
    {
        base.Subscribe();
        _bannerViewFactory.CreateBannerView(BannerPrefab, BannerRoot, ViewModel.StandartBannerViewModel);
    }
}
