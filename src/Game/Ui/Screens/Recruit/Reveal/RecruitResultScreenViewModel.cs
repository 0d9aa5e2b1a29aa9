/*
 * Sums up a finished pull for the result screen and offers another from the same banner.
 */
using Fivefold.Game.Progress.Recruiting;

namespace Fivefold.Game.Ui.Screens.Recruit.Reveal;

public sealed class RecruitResultScreenViewModel(UIService uiService, RecruitCheckout checkout) : RevealScreenViewModel(uiService)
{
    public int RecruitCount => Results.Count;

    /// <summary>
    /// Read from the banner and not from the results, so there is a currency to show even when no
    /// duplicate paid.
    /// </summary>
    public ECurrencyType RewardCurrencyType => BannerData.DuplicationCurrencyType;

    /// <summary>What the duplicates of fully broken heroes paid together.</summary>
    public int RewardCurrencyAmount =>
        Results.Where(result => result.Outcome == ERecruitingOutcome.DuplicateCurrency).Sum(result => result.CurrencyAmount);

    public void OnConfirmButtonClicked() => UiService.ShowScreen(EScreenId.Recruit);

    /// <summary>
    /// The next order is as large as this pull: ten results quote ten more. The order is tried only
    /// when the checkout calls PerformRecruit back.
    /// </summary>
    public void OnRecruitAgainButtonClicked() =>
        checkout.Offer(checkout.Quote(BannerData, RecruitCount) with { IsRetry = true }, PerformRecruit);

    private void PerformRecruit(RecruitOrder order) => checkout.TryRecruit(order);
}
