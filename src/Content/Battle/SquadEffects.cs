namespace Fivefold.Content.Battle;

public static class SquadEffects
{
    public static readonly Template<SimpleVfx> LeaderChange = new("Battle/LeaderChange", Ring);
    public static readonly Template<SimpleVfx> HeroDeath = new("Battle/HeroDeath", Ring);
    public static readonly Template<SimpleVfx> RageAura = new("Battle/RageAura", Ring);

    public static SceneObject Ring() => new SceneObject().With(
        new SimpleVfx(), new ParticleSystem { Burst = 1, Shape = Shape.Shockwave, Facing = ParticleFacing.Ground, Size = 2f });
}
