/*
 * Binds the boss's health, name and visibility from the view model to a slider and a label, with
 * health gliding over half a second.
 */
using R3;

namespace Fivefold.Game.Ui.Hud;

/// <summary>The health bar of the boss or local boss.</summary>
public sealed class HPBarView() : HUDSliderView(progressAnimationDuration: 0.5f)
{
    public required Slider HpSlider { get; init; }
    public required Label TargetName { get; init; }

    protected override void Subscribe()
    {
        ViewModel.BossHp.Subscribe(fraction => Glide(HpSlider, fraction)).AddTo(Disposable);
        ViewModel.BossHpBarVisible.Subscribe(SetActive).AddTo(Disposable);
        ViewModel.BossName.Subscribe(name => TargetName.Text = name).AddTo(Disposable);
    }

    protected override void OnShow()
    {
        base.OnShow();
        // Set at once, without a glide, so the bar comes up full.
        HpSlider.Value = 1f;
    }
}
