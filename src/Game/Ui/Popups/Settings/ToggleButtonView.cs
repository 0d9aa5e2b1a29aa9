using R3;

namespace Fivefold.Game.Ui.Popups.Settings;

/// <summary>An on-off switch whose knob slides in real time, since the settings also open over a paused battle.</summary>
public sealed class ToggleButtonView : Component, IClickHandler
{
    private readonly Subject<bool> _onToggle = new();
    private Tween? _tween;

    public required Slider Slider { get; init; }
    public float Duration { get; init; } = 0.15f;
    public Ease AnimationEase { get; init; } = Ease.OutQuad;
    public required Image OffLine { get; init; }

    /// <summary>Only the player's clicks are published.</summary>
    public Observable<bool> OnToggle => _onToggle;

    public bool State { get; private set; }

    public void SetState(bool state)
    {
        _tween?.Kill();
        State = state;
        Slider.Interactable = false;
        Slider.Value = state ? 1f : 0f;
        OffLine.Enabled = !state;
    }

    void IClickHandler.OnClick(PointerEvent pointer) => Toggle();

    private void Toggle()
    {
        State = !State;
        _onToggle.OnNext(State);
        OffLine.Enabled = !State;
        _tween?.Kill();
        _tween = Slider.TweenValue(State ? 1f : 0f, Duration).WithEase(AnimationEase).InRealTime();
    }
}
