/*
 * Loops a real-time scale tween on the hand from the moment the component is created.
 */
namespace Fivefold.Game.Tutorial.Overlay;

/// <summary>Makes the hand press again and again, while the game is paused too.</summary>
public sealed class HandPointerAnimator : Component
{
    private const float RootScale = 1.1f;

    public required Transform HandTransform { get; init; }
    /// <summary>
    /// The scale that the tween heads for, not the one it begins at.
    /// </summary>
    public float StartScale { get; init; } = 1.2f;
    public float Duration { get; init; } = 0.5f;
    public Ease Ease { get; init; } = Ease.Linear;

    private Tween? _anim;

    public void StartAnim()
    {
        // Otherwise a second call would leave two tweens driving one scale.
        _anim?.Kill();
        Transform.LocalScale = new Vector3(RootScale);
        _anim = HandTransform.TweenScale(StartScale, Duration).WithEase(Ease).Yoyo().InRealTime();
    }

    protected override void OnCreated() => StartAnim();
}
