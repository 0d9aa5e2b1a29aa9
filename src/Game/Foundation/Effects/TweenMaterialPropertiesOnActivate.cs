/*
 * Plays a set of material tweens on one renderer whenever the component is enabled, and kills them
 * when it is disabled.
 */
namespace Fivefold.Game.Foundation.Effects;

public sealed class TweenMaterialPropertiesOnActivate : Component
{
    public required Renderer Renderer { get; init; }
    public List<FloatPropertyTweenData> FloatTweens { get; init; } = [];
    public List<VectorPropertyTweenData> VectorTweens { get; init; } = [];

    public void PlayTweens()
    {
        foreach (var tween in FloatTweens)
            tween.Play(Renderer);
        foreach (var tween in VectorTweens)
            tween.Play(Renderer);
    }

    /// <summary>
    /// Kills by target, so other tweens tied to the same renderer end too.
    /// </summary>
    public void KillTweens() => Tweens.Kill(Renderer);

    protected override void OnEnabled() => PlayTweens();

    protected override void OnDisabled() => KillTweens();
}
