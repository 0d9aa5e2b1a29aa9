using Fivefold.Content.Battle;
using Fivefold.Game.Combat.Projectiles;
using Fivefold.Game.Combat.Weapons.Data;

namespace Fivefold.Content.Weapons;

public static class ShotEffects
{
    public static readonly Template<SimpleVfx> Shell = new("Shots/Shell", () => new SceneObject().With(new SimpleVfx()));
    private static readonly Template<SimpleVfx> Tracer = new("Shots/Tracer", () => new SceneObject().With(new SimpleVfx(), new Billboard()));
    public static readonly WeaponVfxElementalStaticData Charge = new();
    public static readonly ProjectileElementalStaticData Bolt = new() { ElementalBullets = ElementPalette.All.ToDictionary(p => p.Element, _ => new BulletVfxData { Fly = Tracer }) };
    public static readonly ProjectileElementalStaticData Bullet = Bolt, Pellet = Bolt, Lance = Bolt, Rocket = Bolt;
}
