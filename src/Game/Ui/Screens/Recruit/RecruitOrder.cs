using Fivefold.Game.Progress.Recruiting;

namespace Fivefold.Game.Ui.Screens.Recruit;

/// <summary>Some pulls at a fixed price. A confirmation holds on to its own order, so it pays what it quoted.</summary>
public sealed record RecruitOrder(RecruitingBannerData Banner, int RecruitCount, int CostInTicket, int CostInHard)
{
    public bool IsDaily { get; init; }

    /// <summary>Bought from the results of the last one.</summary>
    public bool IsRetry { get; init; }
}
