namespace Fivefold.Game.Ui.Screens.Pause;

public sealed class CurrentLevelTimeView : Component
{
    public required Label Tmp { get; init; }

    private TimeService _timeService = null!;

    public void Construct(TimeService timeService) => _timeService = timeService;

    public void SetTime() => Tmp.Text = _timeService.GetLevelTimerValue();

    protected override void OnEnabled() => SetTime();
}
