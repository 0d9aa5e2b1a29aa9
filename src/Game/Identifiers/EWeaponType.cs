namespace Fivefold.Game.Identifiers;

/// <summary>A key of the weapons catalogue; the entry's template decides how the gun fires.</summary>
public enum EWeaponType
{
    Pistol,
    AssaultRifle,
    Shotgun,
    SniperRifle,
    RocketLauncher,
    Pistol2,
    AssaultRifle2,
    Shotgun2,
    SniperRifle2,
    RocketLauncher2,
}
