/*
 * Shows a notice for Duration seconds and then hides it; it starts hidden.
 */
namespace Fivefold.Game.Ui.Hud;

/// <summary>The notice that the drone has gained a skill.</summary>
public sealed class SkillAlert : Component
{
    public required SceneObject AlertRoot { get; init; }
    public float Duration { get; init; } = 1f;

    private Tween? _hideDelay;

    public void Show()
    {
        AlertRoot.SetActive(true);
        // A second call starts the wait afresh, as the older delay would hide the notice too
        // early.
        _hideDelay?.Kill();
        _hideDelay = Tweens.Delay(Duration).OnComplete(Hide).WithTarget(this);
    }

    public void Hide() => AlertRoot.SetActive(false);

    protected override void OnCreated() => Hide();
}
