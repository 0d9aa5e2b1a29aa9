namespace Fivefold.Game.Progress.Recruiting;

public sealed class RecruitingStaticData : DataAsset
{
    /// <summary>The banner on the recruit screen. It must be one of <see cref="Banners"/> too.</summary>
    public required RecruitingBannerData StandartBanner { get; init; }

    public List<RecruitingBannerData> Banners { get; init; } = [];

    public RecruitingBannerData? GetBanner(string id) => Banners.Find(banner => banner.Id == id);

    public RecruitingBannerData GetStandartBanner() => StandartBanner;
}
