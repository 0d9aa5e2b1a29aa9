namespace Fivefold.Game.Ui.Screens.Recruit;

public sealed class RecruitBannerViewFactory(Container container)
{
    public RecruitBannerView CreateBannerView(Template<RecruitBannerView> template, Transform parent, RecruitBannerViewModel viewModel) =>
        container.Instantiate(template, parent, viewModel);
}
