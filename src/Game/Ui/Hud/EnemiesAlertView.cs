/*
 * Switches on one of two warning objects for a given time, with one shared delay that hides both
 * when it runs out.
 */
namespace Fivefold.Game.Ui.Hud;

/// <summary>The warnings of a coming wave or boss.</summary>
public sealed class EnemiesAlertView : Component
{
    public required SceneObject EnemiesAlertRoot { get; init; }
    public required SceneObject BossAlertRoot { get; init; }

    private Tween? _hideDelay;

    public void ShowEnemiesAlert(float duration) => Show(EnemiesAlertRoot, duration);

    public void ShowBossAlert(float duration) => Show(BossAlertRoot, duration);

    public void HideAll()
    {
        EnemiesAlertRoot.SetActive(false);
        BossAlertRoot.SetActive(false);
    }

    protected override void OnCreated() => HideAll();

    private void Show(SceneObject root, float duration)
    {
        root.SetActive(true);
        // Without this, a 3-second warning followed after 1 second by another would have the newer
        // one hidden 2 seconds later.
        _hideDelay?.Kill();
        _hideDelay = Tweens.Delay(duration).OnComplete(HideAll).WithTarget(this);
    }
}
