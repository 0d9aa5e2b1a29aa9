/*
 * Turns each gun's look into a weapon template by pairing it with one of five weapon kinds. Gun
 * names the template, and Build makes the object: the mesh and muzzle first, then the shell port
 * if there is one, then the weapon. The order matters because the weapon's factory needs the
 * muzzle's transform and the ejector.
 */
using Fivefold.Game.Combat.Weapons;
using static Fivefold.Content.Weapons.GunLooks;

namespace Fivefold.Content.Weapons;

public static class GunTemplates
{
    public static readonly List<Template<Weapon>> All =
    [
        Gun(Cinder, AssaultRifle, ejectsShells: true),
        Gun(Dynamo, AssaultRifle),
        Gun(Rockfall, Shotgun, ejectsShells: true),
        Gun(Slagspitter, Shotgun, ejectsShells: true),
        Gun(Ripple, Pistol, ejectsShells: true),
        Gun(Seedling, Pistol),
        Gun(Whisper, SniperRifle, ejectsShells: true),
        Gun(Longshore, SniperRifle),
        Gun(Thunderclap, RocketLauncher),
        Gun(Tailwind, RocketLauncher),
    ];

    /// <summary>
    /// The look named Cinder becomes Guns/Cinder, so renaming a look renames its template.
    /// </summary>
    private static Template<Weapon> Gun(GunLook look, Func<Transform, ShellEjector?, Weapon> kind, bool ejectsShells = false) =>
        new($"Guns/{look.Name}", () => Build(look, kind, ejectsShells));

    private static SceneObject Build(GunLook look, Func<Transform, ShellEjector?, Weapon> kind, bool ejectsShells)
    {
        var gun = new SceneObject().With(new MeshRenderer(look.Model))
            .WithChildren(new SceneObject("Muzzle").At(0f, 0f, look.Length).As(out var muzzle));
        // Stays null for guns that throw no shells, and that null goes on to both With and the
        // weapon.
        ShellEjector? ejector = null;
        if (ejectsShells)
        {
            gun.WithChildren(new SceneObject("Port").At(0.1f, 0.1f, 0.1f).Turned(-50f, 100f, 0f).As(out var port));
            ejector = new ShellEjector { ShellEjectVfxPrefab = ShotEffects.Shell, ShellEjectPoint = port.Transform };
        }
        // The weapon refers to the very ejector that is attached beside it, not to a second one.
        return gun.With(ejector, kind(muzzle.Transform, ejector));
    }

    private static AssaultRifleWeapon AssaultRifle(Transform muzzle, ShellEjector? ejector) => new() { FirePoint = muzzle, ShellEjector = ejector };

    private static ShotgunWeapon Shotgun(Transform muzzle, ShellEjector? ejector) => new() { FirePoint = muzzle, ShellEjector = ejector };

    private static PistolWeapon Pistol(Transform muzzle, ShellEjector? ejector) => new() { FirePoint = muzzle, ShellEjector = ejector };

    private static RocketLauncherWeapon RocketLauncher(Transform muzzle, ShellEjector? ejector) =>
        new() { FirePoint = muzzle, ShellEjector = ejector };

    /// <summary>
    /// The one kind that also gets the light drawn into its muzzle.
    /// </summary>
    private static SniperRifleWeapon SniperRifle(Transform muzzle, ShellEjector? ejector) =>
        new() { FirePoint = muzzle, ShellEjector = ejector, ChargeVfxElementalData = ShotEffects.Charge };
}
