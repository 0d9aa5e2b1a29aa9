/*
 * Finds the hero's weapon through its weapon type, hangs a pooled one on the attach point and
 * remembers its fire point. The animator controller then calls back at each shot of its attack
 * loop, and the flashes play at that point.
 */
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.WorldMap.Figures;

/// <summary>Puts the hero's gun in a figure's hands, for show: it flashes and shoots nothing.</summary>
public sealed class WeaponControllerUnit : Component
{
    public required Transform AttachPoint { get; init; }

    /// <summary>Follows the muzzle.</summary>
    public Template<SimpleVfx>? LocalFlash { get; init; }

    /// <summary>Stays where the shot was fired.</summary>
    public Template<SimpleVfx>? WorldFlash { get; init; }

    private IStaticDataService _staticData = null!;
    /// <summary>
    /// Stays null when the hero or the weapon is missing from the catalogues, and ShootEffect then
    /// shows nothing.
    /// </summary>
    private Transform? _firePoint;

    public void Construct(IStaticDataService staticData) => _staticData = staticData;

    public void Init(ECharacterId characterId, PlayerUnitAnimatorController animatorController)
    {
        TryToCreateWeaponForCharacter(characterId);
        // Assigned, not added, so a second Init does not double the flashes.
        animatorController.OnShotAnimStart = ShootEffect;
    }

    public void TryToCreateWeaponForCharacter(ECharacterId characterId)
    {
        if (_staticData.CharactersStaticData.CharactersData.TryGetValue(characterId, out var hero)
            && _staticData.WeaponsStaticData.GetWeaponData(hero.WeaponType, out var weapon))
        {
            _firePoint = new SimpleWeaponCreator(weapon.WeaponPrefab, AttachPoint).CreateWeapon().FirePoint;
        }
    }

    private void ShootEffect()
    {
        if (_firePoint is null)
            return;
        // This flash gets the fire point's transform, while the other gets only its position and
        // rotation at the moment of the shot.
        LocalFlash?.Play(new DespawnAfterParticlesOrTargetDeath(_firePoint));
        WorldFlash?.Play(new DespawnAfterParticles(_firePoint.Position, _firePoint.Rotation));
    }
}
