using R3;

namespace Fivefold.Game.Ui.Hud;

/// <summary>The battle's time, with a bar that fills on the way to the boss. It stays up beside the boss bar.</summary>
public sealed class LevelTimerView() : HUDSliderView(progressAnimationDuration: 1f)
{
    public required Label TimerText { get; init; }
    public required Slider ProgressSlider { get; init; }

    protected override void Subscribe()
    {
        ViewModel.LevelTime.Subscribe(ShowTime).AddTo(Disposable);
    }

    protected override void OnShow()
    {
        base.OnShow();
        ProgressSlider.Value = 0f;
    }

    private void ShowTime(float seconds)
    {
        TimerText.Text = TimeService.FormatMinutes((int)seconds);
        Glide(ProgressSlider, ViewModel.LevelTimeSec > 0f ? MathF.Min(seconds / ViewModel.LevelTimeSec, 1f) : 1f);
    }
}
