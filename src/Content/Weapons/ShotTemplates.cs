/*
 * Declares projectile templates, each wrapping a factory that builds a new scene object. They go
 * through Shot, which creates the Body first and hands it to a callback, so the projectile
 * component and the scene object share one body. The callbacks choose the projectile class, hit
 * radius and effects. Bolt, Bullet, Pellet and Lance pass no model, so they get no mesh renderer.
 */
using Fivefold.Game.Combat.Projectiles;

namespace Fivefold.Content.Weapons;

/// <summary>The heroes' projectiles. They look for a hit at every physics step; most show only through their elemental effects.</summary>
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

    /// <summary>
    /// Shares Piercing with Harpoon, so a change to the radius or effects there alters both; they
    /// differ only in name and model.
    /// </summary>
    public static readonly Template<BaseProjectile> Lance = Shot("Lance", Piercing);
    public static readonly Template<BaseProjectile> Harpoon = Shot("Harpoon", Piercing, new Model(m => m.Harpoon(tip: 0.6f, length: 1.4f)));

    public static readonly Template<BaseProjectile> Rocket = Shot("Rocket", body => new RocketLauncherProjectile
    {
        Body = body, AffectRadius = 0.35f, AffectedLayers = Layers.EnemyMask, CheckInterval = 0f, ElementalVfxs = ShotEffects.Rocket,
    }, new Model(RocketBody));

    private static void RocketBody(MeshBuilder m)
    {
        m.Symmetric = true;
        m.Tube(-0.4f, 0.15f, 0.15f, 0xF6F0EA);
        // The nose starts where the hull ends, at 0.15, and narrows to a point at 0.5. Move both
        // ends together, or a gap opens.
        m.Tube(0.15f, 0.5f, 0.17f, 0xB45CFF, toRadius: 0f);
        m.Prism(default, [new(0.1f, -0.1f), new(0.32f, -0.48f), new(0.1f, -0.38f)], 0.04f, 0xB45CFF);
    }

    // Slim and fast enough to pass a small machine between two looks, or it would hit each one twice.
    private static SniperProjectile Piercing(Body body) => new()
    {
        Body = body, AffectRadius = 0.25f, AffectedLayers = Layers.EnemyMask, CheckInterval = 0f, ElementalVfxs = ShotEffects.Lance,
    };

    /// <summary>
    /// The body must be added before the projectile, because the callback needs the instance that
    /// the first With puts out.
    /// </summary>
    private static Template<BaseProjectile> Shot(string name, Func<Body, BaseProjectile> projectile, Model? model = null) =>
        new($"Shots/{name}", () => new SceneObject()
            .With(new Body { FreezeY = true }, out var body)
            .With(projectile(body), model is null ? null : new MeshRenderer(model)));
}
