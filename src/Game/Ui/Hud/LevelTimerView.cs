/*
 * Shows the level's time as text and as a slider. Three view-model streams drive it: the time
 * itself, whether the text and its plate show, and whether the whole view shows.
 */
using R3;

namespace Fivefold.Game.Ui.Hud;

public sealed class LevelTimerView() : HUDSliderView(progressAnimationDuration: 1f)
{
    public required Label TimerText { get; init; }
    public required Slider ProgressSlider { get; init; }

    /// <summary>The plate that the time stands on, which goes with it: an empty one reads as a fault.</summary>
    public required SceneObject TimeBox { get; init; }

    protected override void Subscribe()
    {
        ViewModel.LevelTime.Subscribe(ShowTime).AddTo(Disposable);
        ViewModel.TimerVisible.Subscribe(ShowTimeBox).AddTo(Disposable);
        ViewModel.LevelTimerVisible.Subscribe(SetActive).AddTo(Disposable);
    }

    protected override void OnShow()
    {
        base.OnShow();
        ProgressSlider.Value = 0f;
    }

    private void ShowTimeBox(bool isVisible)
    {
        TimerText.SceneObject.SetActive(isVisible);
        TimeBox.SetActive(isVisible);
    }

    private void ShowTime(float seconds)
    {
        TimerText.Text = TimeService.FormatMinutes((int)seconds);
        // The slider takes the share of the level's length, so 30 of 120 seconds gives 0.25. A
        // length of zero gives a full slider instead of a division by zero.
        Glide(ProgressSlider, ViewModel.LevelTimeSec > 0f ? seconds / ViewModel.LevelTimeSec : 1f);
    }
}
