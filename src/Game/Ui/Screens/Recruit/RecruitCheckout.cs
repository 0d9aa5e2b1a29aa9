using Fivefold.Game.Analytics;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Recruiting;
using Fivefold.Game.Ui.Popups.Confirmation;

namespace Fivefold.Game.Ui.Screens.Recruit;

/// <summary>Prices pulls, asks before hard currency is spent, and exchanges the payment for the pulls.</summary>
public sealed class RecruitCheckout(
    UIService uiService,
    RecruitingService recruitingService,
    CurrencyService currencyService,
    IStaticDataService staticDataService,
    AnalyticsService analyticsService)
{
    public static string GetCurrencyTypeString(ECurrencyType type) => type.ToString().ToLowerInvariant();

    public static string GetRecruitResultString(RecruitingResultData result) => $"{(int)result.CharacterId}_" + result.Outcome switch
    {
        ERecruitingOutcome.NewCharacter => "new",
        ERecruitingOutcome.DuplicateDna => "dna",
        _ => GetCurrencyTypeString(result.CurrencyType),
    };

    public RecruitOrder Quote(RecruitingBannerData banner, int recruitCount)
    {
        recruitingService.CalculateCostForRecruit(recruitCount, out var costInTicket, out var costInHard);
        return new RecruitOrder(banner, recruitCount, costInTicket, costInHard);
    }

    public bool CanPay(RecruitOrder order) =>
        currencyService.IsEnoughCurrency(ECurrencyType.Ticket, order.CostInTicket)
        && currencyService.IsEnoughCurrency(ECurrencyType.Hard, order.CostInHard);

    /// <summary>Runs <paramref name="perform"/> at once for tickets, after a yes for anything else, and never if the player is short.</summary>
    public void Offer(RecruitOrder order, Action<RecruitOrder> perform)
    {
        if (!CanPay(order))
            uiService.ShowPopup(EPopupId.NotEnoughResourcesToRecruit);
        else if (order is { CostInHard: 0, IsDaily: false })
            perform(order);
        else
            uiService.ShowPopup(EPopupId.ConfirmationPopup, null, [new ConfirmationPopupData(Question(order), () => perform(order))]);
    }

    /// <summary>Pays, pulls and starts the reveal; or does none of it, if the order can no longer be met.</summary>
    public bool TryRecruit(RecruitOrder order)
    {
        var bannerService = recruitingService.GetBannerService(order.Banner.Id);
        if (order.IsDaily && !bannerService.IsDailyRecruitAvailable())
            return false;
        if (!CanPay(order))
        {
            uiService.ShowPopup(EPopupId.NotEnoughResourcesToRecruit);
            return false;
        }

        currencyService.RemoveCurrency(ECurrencyType.Ticket, order.CostInTicket);
        currencyService.RemoveCurrency(ECurrencyType.Hard, order.CostInHard);
        var results = bannerService.Pull(order.RecruitCount);
        if (order.IsDaily)
            bannerService.SetLastDailyRecruitTime();

        uiService.ShowScreen(EScreenId.RecruitAnimation, [order.Banner, results]);
        analyticsService.RecruitButtonPressed(
            order.IsDaily ? "once_a_day" : $"x{order.RecruitCount}",
            PaidWith(order),
            string.Join(", ", results.Select(GetRecruitResultString)),
            order.IsRetry);
        return true;
    }

    private static string PaidWith(RecruitOrder order) => order switch
    {
        { CostInTicket: > 0, CostInHard: > 0 } => "mixed",
        { CostInHard: > 0 } or { IsDaily: true } => GetCurrencyTypeString(ECurrencyType.Hard),
        _ => GetCurrencyTypeString(ECurrencyType.Ticket),
    };

    private string Question(RecruitOrder order)
    {
        var currencies = staticDataService.CurrencyStaticData.CurrencyUIData;
        var (ticket, hard) = (currencies[ECurrencyType.Ticket], currencies[ECurrencyType.Hard]);
        return order.RecruitCount == 1
            ? Terms.Format("recruit.confirm.single", order.CostInHard, Terms.Get(hard.UnitName), order.RecruitCount)
            : Terms.Format(
                "recruit.confirm.multi", Terms.Get(ticket.Name), order.CostInTicket, Terms.Get(ticket.UnitName),
                order.CostInHard, Terms.Get(hard.UnitName), order.RecruitCount);
    }
}
