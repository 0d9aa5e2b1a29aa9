using Fivefold.Game.Combat.Projectiles;

namespace Fivefold.Content.Weapons;

/// <summary>The heroes' projectiles. They look for a hit at every physics step; what shows of them is their elemental effects.</summary>
public static class ShotTemplates
{
    public static readonly Template<BaseProjectile> Bolt = Shot("Bolt", body => new PistolProjectile
    {
        Body = body, AffectRadius = 0.35f, AffectedLayers = Layers.EnemyMask, CheckInterval = 0f, ElementalVfxs = ShotEffects.Bolt,
    });

    public static readonly Template<BaseProjectile> Bullet = Shot("Bullet", body => new AssaultRifleProjectile
    {
        Body = body, AffectRadius = 0.35f, AffectedLayers = Layers.EnemyMask, CheckInterval = 0f, ElementalVfxs = ShotEffects.Bullet,
    });

    public static readonly Template<BaseProjectile> Pellet = Shot("Pellet", body => new ShotgunProjectile
    {
        Body = body, AffectRadius = 0.3f, AffectedLayers = Layers.EnemyMask, CheckInterval = 0f, ElementalVfxs = ShotEffects.Pellet,
    });

    public static readonly Template<BaseProjectile> Lance = Shot("Lance", Piercing);
    public static readonly Template<BaseProjectile> Harpoon = Shot("Harpoon", Piercing);

    public static readonly Template<BaseProjectile> Rocket = Shot("Rocket", body => new RocketLauncherProjectile
    {
        Body = body, AffectRadius = 0.35f, AffectedLayers = Layers.EnemyMask, CheckInterval = 0f, ElementalVfxs = ShotEffects.Rocket,
    });

    private static SniperProjectile Piercing(Body body) => new()
    {
        Body = body, AffectRadius = 0.4f, AffectedLayers = Layers.EnemyMask, CheckInterval = 0f, ElementalVfxs = ShotEffects.Lance,
    };

    private static Template<BaseProjectile> Shot(string name, Func<Body, BaseProjectile> projectile, Model? model = null) =>
        new($"Shots/{name}", () => new SceneObject()
            .With(new Body { FreezeY = true }, out var body)
            .With(projectile(body), model is null ? null : new MeshRenderer(model)));
}
