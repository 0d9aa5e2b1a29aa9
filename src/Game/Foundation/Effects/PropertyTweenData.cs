namespace Fivefold.Game.Foundation.Effects;

/// <summary>A tween of one of a material's numbers, by name. Times are seconds of game time.</summary>
public sealed record FloatPropertyTweenData(string Property, float StartValue, float EndValue, float Duration, float Delay = 0f)
{
    public Tween Play(Renderer renderer)
    {
        renderer.Material.SetFloat(Property, StartValue);
        return Tweens.Between(StartValue, EndValue, Duration, value => renderer.Material.SetFloat(Property, value))
            .WithDelay(Delay).WithTarget(renderer);
    }
}

/// <summary>A tween of one of a material's vectors or colours, by name.</summary>
public sealed record VectorPropertyTweenData(string Property, Vector4 StartValue, Vector4 EndValue, float Duration, float Delay = 0f)
{
    public Tween Play(Renderer renderer)
    {
        renderer.Material.SetVector(Property, StartValue);
        return Tweens.Between(0f, 1f, Duration, t => renderer.Material.SetVector(Property, Vector4.Lerp(StartValue, EndValue, t)))
            .WithDelay(Delay).WithTarget(renderer);
    }
}
