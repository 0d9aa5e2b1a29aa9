namespace Fivefold.Game.Foundation.Effects;

/// <summary>The bubble round a shielded hero. It goes back to its pool when it has faded out, or at once when its hero is gone.</summary>
public sealed class ShieldVfx : PoolElement
{
    private Transform? _target;

    public required Renderer Renderer { get; init; }
    public required FloatPropertyTweenData ShowTween { get; init; }
    public required FloatPropertyTweenData HideTween { get; init; }

    private ParticleSystem[] AllParticles => field ??= [.. SceneObject.AllInChildren<ParticleSystem>()];

    public void Init(Transform target)
    {
        _target = target;
        Transform.Follow(target);
        Array.ForEach(AllParticles, static particles => particles.Play());
    }

    public void DoShowTween() => ShowTween.Play(Renderer);

    public void DoHideTween() => HideTween.Play(Renderer).OnComplete(Decommission);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation) => Transform.SetPositionAndRotation(position, rotation);

    public void StopAllParticles()
    {
        Array.ForEach(AllParticles, static particles => particles.Stop());
        Array.ForEach(AllParticles, static particles => particles.Clear());
    }

    /// <summary>Without completing them, so a pending hide never ends the next use.</summary>
    public void StopAllTweens() => Tweens.Kill(Renderer);

    protected override void OnDecommission()
    {
        StopAllParticles();
        StopAllTweens();
    }

    protected override void OnUpdate()
    {
        if (_target is { SceneObject.IsActiveInHierarchy: true })
            Transform.Follow(_target);
        else
            Decommission();
    }
}
