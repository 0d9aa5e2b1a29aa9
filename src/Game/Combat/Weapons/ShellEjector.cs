/*
 * Plays the shell effect at the position and rotation that the eject point has when Eject is
 * called.
 */
namespace Fivefold.Game.Combat.Weapons;

public sealed class ShellEjector : Component
{
    public required Template<SimpleVfx> ShellEjectVfxPrefab { get; init; }
    public required Transform ShellEjectPoint { get; init; }

    public void Eject() => ShellEjectVfxPrefab.Play(new DespawnAfterParticles(ShellEjectPoint.Position, ShellEjectPoint.Rotation));
}
