/*
 * Listens to the mesh animator's clip events and raises Launch or HitGround when the name matches
 * exactly; other names are ignored.
 */
namespace Fivefold.Game.Enemies.Animation;

/// <summary>Passes on the events that are placed inside an enemy's clips.</summary>
public sealed class EnemyAnimationsCallbacks : Component, IDisposable
{
    public const string LaunchEvent = "Launch";
    public const string HitGroundEvent = "HitGround";

    public required MeshAnimator Animator { get; init; }

    public event Action? Launch;
    public event Action? HitGround;

    public void OnLaunch() => Launch?.Invoke();

    public void OnHitGround() => HitGround?.Invoke();

    /// <summary>
    /// Drops the subscribers of both events but keeps the subscription to the animator, so handlers
    /// added for the next life are still reached.
    /// </summary>
    public void Dispose() => Launch = HitGround = null;

    protected override void OnCreated() => Animator.ClipEventPassed += OnClipEvent;

    protected override void OnDestroyed() => Dispose();

    private void OnClipEvent(string name)
    {
        if (name == LaunchEvent)
            OnLaunch();
        else if (name == HitGroundEvent)
            OnHitGround();
    }
}
