using Fivefold.Game.Ui;
using Fivefold.Platform.BehaviorTrees;

namespace Fivefold.Game.Tutorial.Behavior;

/// <summary>Any press counts, on the overlay too.</summary>
public sealed class WaitForTap : TutorialStep
{
    protected override TreeStatus OnUpdate() => DoneIf(Input.WasPointerPressed);
}

public sealed class WaitForFrame : TutorialStep
{
    private int _startFrame;

    protected override void OnStart() => _startFrame = Time.Frame;

    protected override TreeStatus OnUpdate() => DoneIf(Time.Frame > _startFrame);
}

/// <summary>Ends a frame after the popup opens, when it is laid out. It listens from the tutorial's start, so an earlier opening counts.</summary>
public sealed class WaitForPopup : TutorialStep, IDisposable
{
    public required EPopupId TargetPopupId { get; init; }

    private UIService _uiService = null!;
    private int? _shownFrame;

    public void Construct(UIService uiService)
    {
        _uiService = uiService;
        uiService.OnPopupShowed += OnPopupShowed;
    }

    public void Dispose() => _uiService.OnPopupShowed -= OnPopupShowed;

    protected override TreeStatus OnUpdate() => DoneIf(Time.Frame > _shownFrame);

    private void OnPopupShowed(EPopupId popupId)
    {
        if (popupId == TargetPopupId)
            _shownFrame ??= Time.Frame;
    }
}

/// <summary>Ends a frame after the screen is seen, when it is laid out.</summary>
public sealed class WaitForScreen : TutorialStep
{
    public required EScreenId TargetScreenId { get; init; }

    private UIService _uiService = null!;
    private int? _seenFrame;

    public void Construct(UIService uiService) => _uiService = uiService;

    protected override TreeStatus OnUpdate()
    {
        if (_uiService.CurrentScreenId == TargetScreenId && _uiService.IsCurrentScreenVisible())
            _seenFrame ??= Time.Frame;

        return DoneIf(Time.Frame > _seenFrame);
    }
}
