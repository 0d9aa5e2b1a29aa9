using Fivefold.Game.Combat.Weapons;

namespace Fivefold.Game.WorldMap.Figures;

/// <summary>Hangs a gun on a transform without making it ready to fire.</summary>
public sealed class SimpleWeaponCreator(Template<Weapon> template, Transform root)
{
    public Weapon CreateWeapon()
    {
        var weapon = template.Pool();
        weapon.AttachTo(root);
        return weapon;
    }
}
