namespace Fivefold.Game.Tutorial.Behavior;

public sealed class PauseTime : TutorialStep
{
    private TimeService _timeService;

    public void Construct(TimeService timeService) => _timeService = timeService;

    protected override void OnStart()
    {
        _timeService.Pause();
        Traces.Add(ETutorialTrace.Pause, _timeService.Resume);
    }
}

public sealed class ResumeTime : TutorialStep
{
    private TimeService _timeService;

    public void Construct(TimeService timeService) => _timeService = timeService;

    protected override void OnStart()
    {
        _timeService.Resume();
        Traces.Remove(ETutorialTrace.Pause);
    }
}
