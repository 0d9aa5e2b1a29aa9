/*
 * Adds a pulsing glow to the timed bar while it shows.
 */
namespace Fivefold.Game.Ui.Hud.Ultimates;

public sealed class RageModeBarView : TimedStageBar
{
    public required Image GlowImage { get; init; }
    public float GlowFadeAlpha { get; init; }
    public float GlowFadeDuration { get; init; } = 0.1f;

    private Tween? _glow;

    public override void Show()
    {
        base.Show();
        // A repeated Show keeps the running pulse, as a second would fight it over the alpha.
        _glow ??= GlowImage.TweenAlpha(GlowFadeAlpha, GlowFadeDuration).Yoyo();
    }

    public override void Hide()
    {
        _glow?.Kill();
        _glow = null;
        // Otherwise the next pulse would start from wherever this one stopped.
        GlowImage.Alpha = 1f;
        base.Hide();
    }
}
