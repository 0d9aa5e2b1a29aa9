using Fivefold.Game.Progress.Recruiting;

namespace Fivefold.Game.Ui.Screens.Recruit.Reveal;

/// <summary>One of the three screens that show what was pulled. All of it is granted already, so any of them may be skipped.</summary>
public abstract class RevealScreenViewModel(UIService uiService) : ViewModel
{
    /// <summary>In pull order.</summary>
    public List<RecruitingResultData> Results { get; private set; } = [];

    protected RecruitingBannerData BannerData { get; private set; } = null!;

    protected UIService UiService => uiService;

    public override void SetParameters(object[] parameters)
    {
        if (parameters is [RecruitingBannerData banner, List<RecruitingResultData> results])
            (BannerData, Results) = (banner, results);
    }

    public override void Show()
    {
        base.Show();
        uiService.ShowScreenElements(null);
        uiService.HideCurrencyPanel();
    }

    protected void GoOnTo(EScreenId screen) => uiService.ShowScreen(screen, [BannerData, Results]);
}
