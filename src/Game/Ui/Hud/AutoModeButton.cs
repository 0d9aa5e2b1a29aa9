using R3;

namespace Fivefold.Game.Ui.Hud;

/// <summary>Switches the automatic firing of ultimates, which is off at the start of every level.</summary>
public sealed class AutoModeButton : Component
{
    public required Button Button { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }
    public float DisabledAlpha { get; init; } = 0.47f;

    /// <summary>Shown while auto mode is on, and hidden while it is off.</summary>
    public IReadOnlyList<SceneObject> OnLook { get; init; } = [];

    /// <summary>Shown while auto mode is off.</summary>
    public IReadOnlyList<SceneObject> OffLook { get; init; } = [];

    private readonly Subject<bool> _stateChanged = new();
    private bool _state;

    public Observable<bool> StateChanged => _stateChanged;

    public bool IsOn => _state;

    protected override void OnCreated()
    {
        ShowState();
        Button.OnClick(OnClicked).AddTo(this);
    }

    private void OnClicked()
    {
        _state = !_state;
        ShowState();
        _stateChanged.OnNext(_state);
    }

    private void ShowState()
    {
        CanvasGroup.Alpha = _state ? 1f : DisabledAlpha;
        foreach (var look in OnLook)
            look.SetActive(_state);
        foreach (var look in OffLook)
            look.SetActive(!_state);
    }
}
