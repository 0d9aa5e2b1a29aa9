namespace Fivefold.Game.Ui.Popups.Toasts;

/// <summary>A notice that fades in, stays, fades out and closes itself, all in game time.</summary>
public abstract class ToastView<TViewModel> : View<TViewModel> where TViewModel : ViewModel
{
    private Routine? _hideDelayRoutine;
    private Tween? _fade;
    private bool _isHiding;

    public required CanvasGroup PopupPanelCanvasGroup { get; init; }
    public float ShowTime { get; init; } = 0.5f;
    public float VisibleTime { get; init; } = 1f;
    public float HideTime { get; init; } = 0.5f;
    public Ease EasingShow { get; init; } = Ease.OutQuad;
    public Ease EasingHide { get; init; } = Ease.OutQuad;

    /// <summary>How long this showing stays at full strength; read as it starts to show.</summary>
    protected virtual float StaysFor => VisibleTime;

    protected override void OnShow()
    {
        base.OnShow();
        PopupPanelCanvasGroup.Alpha = 0f;
        _isHiding = false;
        _hideDelayRoutine = StartRoutine(HideDelay());
    }

    protected override void OnHide()
    {
        _fade?.Kill();
        base.OnHide();
    }

    /// <summary>Fades out now, from full strength, unless it is on its way out already.</summary>
    protected void CloseEarly()
    {
        if (_isHiding)
            return;

        _fade?.Complete();
        _hideDelayRoutine?.Stop();
        HideFade();
    }

    private IEnumerator<Wait?> HideDelay()
    {
        _fade = PopupPanelCanvasGroup.TweenAlpha(1f, ShowTime).WithEase(EasingShow);
        yield return Wait.Seconds(ShowTime + StaysFor);
        HideFade();
    }

    private void HideFade()
    {
        _isHiding = true;
        _fade = PopupPanelCanvasGroup.TweenAlpha(0f, HideTime).WithEase(EasingHide).OnComplete(ViewModel.Hide);
    }
}
