using Fivefold.Game.Ui;
using Fivefold.Platform.BehaviorTrees;

namespace Fivefold.Game.Tutorial.Behavior;

public sealed class PauseTime : TutorialStep
{
    private TimeService _timeService = null!;
    private UIService _uiService = null!;

    public void Construct(TimeService timeService, UIService uiService) => (_timeService, _uiService) = (timeService, uiService);

    protected override TreeStatus OnUpdate()
    {
        // The player can pause on the very frame that a tutorial gets here. It would cover the screen, and resume the battle under it.
        if (_uiService.CurrentScreenId == EScreenId.Pause && _uiService.IsCurrentScreenVisible())
            return TreeStatus.Running;

        _timeService.Pause();
        Traces.Add(ETutorialTrace.Pause, _timeService.Resume);
        return TreeStatus.Success;
    }
}

public sealed class ResumeTime : TutorialStep
{
    private TimeService _timeService = null!;

    public void Construct(TimeService timeService) => _timeService = timeService;

    protected override void OnStart()
    {
        _timeService.Resume();
        Traces.Remove(ETutorialTrace.Pause);
    }
}
