using Fivefold.Game.Tutorial.Overlay;
using Fivefold.Platform.BehaviorTrees;

namespace Fivefold.Game.Tutorial.Behavior;

/// <summary>Waits for a click on the target's button, unless none can come.</summary>
public sealed class WaitForTargetButtonClick : TutorialStep
{
    /// <summary>Seconds for which the button may be covered while the overlay holds the rest of the screen.</summary>
    private const float Patience = 3f;

    private InputBlocker _inputBlocker = null!;
    private float _coveredTime;
    private bool _done;

    /// <summary>On the target, or else under it, or else above it.</summary>
    public Button? Button { get; private set; }

    public void Construct(InputBlocker inputBlocker) => _inputBlocker = inputBlocker;

    protected override void OnStart()
    {
        (_done, _coveredTime) = (false, 0f);
        var target = Target<Transform>()?.SceneObject;
        Button = target?.Find<Button>() ?? target?.FindInChildren<Button>() ?? target?.FindInParents<Button>();
        Button?.Clicked += OnClicked;
    }

    protected override TreeStatus OnUpdate()
    {
        if (_done)
            return TreeStatus.Success;

        if (Button is { IsRunning: true, Interactable: true } button)
        {
            var isCovered = _inputBlocker.IsBlocking && !Engine.Current.Ui.Reaches(button.SceneObject);
            _coveredTime = isCovered ? _coveredTime + Time.RealDelta : 0f;
            if (!Interval.HasElapsed(_coveredTime, Patience))
                return TreeStatus.Running;
        }

        ReportSkipped("there is no button that can be clicked");
        return TreeStatus.Success;
    }

    protected override void OnEnd() => Button?.Clicked -= OnClicked;

    private void OnClicked() => _done = true;
}
