/*
 * Builds a banner's service on first request and keeps it by id, so that later requests get the
 * same one. Construct has to run before anything else, since the other methods use the services
 * that it stores. Pricing only computes amounts and spends nothing.
 */
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Progress.Recruiting;

/// <summary>Hands out each banner's service and prices pulls.</summary>
public sealed class RecruitingService
{
    private readonly Dictionary<string, RecruitingBannerService> _bannerServices = [];
    private IProgressDataService _progressDataService = null!;
    private IStaticDataService _staticDataService = null!;
    private CurrencyService _currencyService = null!;

    public void Construct(IProgressDataService progressDataService, IStaticDataService staticDataService, CurrencyService currencyService)
    {
        _progressDataService = progressDataService;
        _staticDataService = staticDataService;
        _currencyService = currencyService;
    }

    public RecruitingBannerService GetBannerService(string bannerId) => GetOrCreateBannerService(bannerId);

    /// <summary>Tickets pay first, and hard currency stands in for those that are missing.</summary>
    public void CalculateCostForRecruit(int recruitCount, out int costInTicket, out int constInHard)
    {
        // The saturating conversion caps a ticket balance too large for an int at int.MaxValue
        // instead of wrapping it. With 3 tickets and a rate of 100, 10 pulls cost 3 tickets and
        // 700 hard currency.
        costInTicket = Math.Clamp(recruitCount, 0, int.CreateSaturating(_currencyService.Tickets.CurrentValue));
        constInHard = _staticDataService.CurrencyStaticData.TicketToHardRate * (recruitCount - costInTicket);
    }

    private RecruitingBannerService GetOrCreateBannerService(string bannerId)
    {
        if (_bannerServices.TryGetValue(bannerId, out var known))
            return known;

        // An unknown id throws before anything is stored.
        var data = _staticDataService.RecruitingStaticData.GetBanner(bannerId)
            ?? throw new ArgumentException($"The list of banners has no \"{bannerId}\".", nameof(bannerId));
        var banner = new RecruitingBanner(data, _progressDataService, _staticDataService);
        return _bannerServices[bannerId] = new RecruitingBannerService(banner, _progressDataService, _currencyService);
    }
}
