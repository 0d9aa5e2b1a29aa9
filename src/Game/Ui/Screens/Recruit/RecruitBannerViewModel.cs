using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Recruiting;
using Fivefold.Game.Ui.Popups.Odds;
using R3;

namespace Fivefold.Game.Ui.Screens.Recruit;

/// <summary>What one banner sells: a pull, ten pulls, and one a day at half price.</summary>
public sealed class RecruitBannerViewModel(
    RecruitingBannerData bannerData,
    RecruitingService recruitingService,
    RecruitCheckout checkout,
    UIService uiService,
    IStaticDataService staticDataService,
    AudioService audioService)
{
    public const int MultiRecruitCount = 10;

    private readonly ReactiveProperty<bool> _dailyRecruitAvailable = new();
    private readonly RecruitingBannerService _bannerService = recruitingService.GetBannerService(bannerData.Id);

    public ReadOnlyReactiveProperty<bool> DailyRecruitAvailable => _dailyRecruitAvailable;

    public int DailyRecruitCostInHard => staticDataService.CurrencyStaticData.TicketToHardRate / 2;

    public void Show() => _dailyRecruitAvailable.Value = _bannerService.IsDailyRecruitAvailable();

    public void OnSingleRecruitButtonClicked() => checkout.Offer(checkout.Quote(bannerData, 1), PerformRecruit);

    public void OnMultiRecruitButtonClicked() => checkout.Offer(checkout.Quote(bannerData, MultiRecruitCount), PerformRecruit);

    public void OnDailyRecruitButtonClicked()
    {
        if (_bannerService.IsDailyRecruitAvailable())
            checkout.Offer(new RecruitOrder(bannerData, 1, 0, DailyRecruitCostInHard) { IsDaily = true }, PerformDailyRecruit);
    }

    public void OnProbabilityInfoButtonClicked()
    {
        var rarities = GetRarityProbabilityModelList();
        rarities.Sort(SortByRarityDescending);
        uiService.ShowPopup(EPopupId.ProbabilityInfo, null, [rarities]);
    }

    private static int SortByRarityDescending(RarityProbabilityModel a, RarityProbabilityModel b) => b.Rarity.CompareTo(a.Rarity);

    private void PerformRecruit(RecruitOrder order)
    {
        if (checkout.TryRecruit(order))
            audioService.PlaySound(staticDataService.AudioClipsStaticData.RecruitChestOpenId);
    }

    private void PerformDailyRecruit(RecruitOrder order)
    {
        PerformRecruit(order);
        _dailyRecruitAvailable.Value = _bannerService.IsDailyRecruitAvailable();
    }

    private List<RarityProbabilityModel> GetRarityProbabilityModelList() => _bannerService.GetRarityProbabilities()
        .ConvertAll(odds => new RarityProbabilityModel(odds.Rarity, odds.Probability, GetCharacterProbabilityModelList(odds.Rarity)));

    private List<CharacterProbabilityModel> GetCharacterProbabilityModelList(ERarityType rarity)
    {
        var heroes = staticDataService.CharactersStaticData.CharactersData;
        return _bannerService.GetCharacterProbabilities(rarity)
            .ConvertAll(odds => new CharacterProbabilityModel(heroes[odds.CharacterId], odds.Probability));
    }
}
