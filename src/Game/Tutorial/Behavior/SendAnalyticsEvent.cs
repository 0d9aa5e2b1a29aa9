/*
 * Reports the tutorial's asset name and a step name to the log and to analytics as soon as the
 * step starts.
 */
using Fivefold.Game.Analytics;

namespace Fivefold.Game.Tutorial.Behavior;

public sealed class SendAnalyticsEvent : TutorialStep
{
    public required string StepName { get; init; }

    private AnalyticsService _analyticsService = null!;

    public void Construct(AnalyticsService analyticsService) => _analyticsService = analyticsService;

    protected override void OnStart()
    {
        // Without an asset the event still goes out, under an empty name.
        var tutorial = Tree.Asset?.Name ?? "";
        Log.Info($"SendAnalyticsEvent: {tutorial}_{StepName}");
        _analyticsService.TutorialEvent(tutorial, StepName);
    }
}
