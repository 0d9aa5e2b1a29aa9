/*
 * Blinks a caption by running its alpha between full and TextFadeAlpha; it starts hidden.
 */
namespace Fivefold.Game.Ui.Hud.Ultimates;

/// <summary>A blinking caption for rage mode.</summary>
public sealed class RageModeIndicator : Component
{
    public required Label Text { get; init; }
    public float TextFadeAlpha { get; init; } = 0.5f;
    public float TextFadeDuration { get; init; } = 0.5f;

    public void Show()
    {
        StopBlinking();
        SceneObject.SetActive(true);
        Text.TweenAlpha(TextFadeAlpha, TextFadeDuration).WithEase(Ease.Linear).Yoyo();
    }

    public void Hide()
    {
        StopBlinking();
        SceneObject.SetActive(false);
    }

    protected override void OnCreated() => Hide();

    private void StopBlinking()
    {
        // Show keeps no reference to its tween, so the label serves to find it. Alpha then returns
        // to 1, from which the next blink must start.
        Tweens.Kill(Text);
        Text.Alpha = 1f;
    }
}
