namespace Fivefold.Game.Foundation.Effects;

public static class VfxTemplates
{
    /// <summary>Takes an effect from its pool and starts it.</summary>
    public static T Play<T>(this Template<T> template, IDespawnStrategy despawnStrategy) where T : SimpleVfx
    {
        var vfx = template.Pool();
        vfx.Init(despawnStrategy);
        return vfx;
    }
}
