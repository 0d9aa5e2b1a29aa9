using R3;

namespace Fivefold.Game.Ui.Hud;

/// <summary>Switches the automatic firing of ultimates, which is off at the start of every level.</summary>
public sealed class AutoModeButton : Component
{
    public required Button Button { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }
    public float DisabledAlpha { get; init; } = 0.47f;

    private readonly Subject<bool> _stateChanged = new();
    private bool _state;

    public Observable<bool> StateChanged => _stateChanged;

    protected override void OnCreated()
    {
        CanvasGroup.Alpha = DisabledAlpha;
        Button.OnClick(OnClicked).AddTo(this);
    }

    private void OnClicked()
    {
        _state = !_state;
        CanvasGroup.Alpha = _state ? 1f : DisabledAlpha;
        _stateChanged.OnNext(_state);
    }
}
