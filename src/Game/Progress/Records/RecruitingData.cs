namespace Fivefold.Game.Progress.Records;

public sealed class RecruitingData
{
    /// <summary>By banner id; an entry appears when its banner is first used.</summary>
    public Dictionary<string, RecruitingBannerProgressData> Banners { get; init; } = [];
}

public sealed class RecruitingBannerProgressData(string? bannerId)
{
    public string? BannerId { get; } = bannerId;
    public int PullsSinceLastEpic { get; set; }
    public int PullsSinceLastLegendary { get; set; }

    /// <summary>Seconds since 1970 in UTC; 0 means never.</summary>
    public long LastDailyRecruitTimeUnix { get; set; }
}
