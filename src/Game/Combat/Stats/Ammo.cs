/*
 * Counts a magazine down from full and reports changes through events. A change of the stat's
 * value moves the maximum at once, but the count only at the next Refill.
 */
namespace Fivefold.Game.Combat.Stats;

/// <summary>A magazine. The stat's value is its size.</summary>
public sealed class Ammo(int magazineSize) : Stat(magazineSize), IDisposable
{
    public event Action<int>? AmmoChanged;
    public event Action? AmmoEnded;

    public int AmmoCount { get; private set; } = magazineSize;
    public int MaxAmmoCount => (int)Value;
    public bool HasAmmo => AmmoCount > 0;
    public bool IsAmmoEnded => AmmoCount <= 0;

    /// <summary>
    /// Using 5 with 3 left leaves 0, and AmmoEnded is raised before AmmoChanged.
    /// </summary>
    public void UseAmmo(int count)
    {
        AmmoCount -= count;
        if (IsAmmoEnded)
        {
            AmmoCount = 0;
            AmmoEnded?.Invoke();
        }
        AmmoChanged?.Invoke(AmmoCount);
    }

    public void Refill()
    {
        AmmoCount = MaxAmmoCount;
        AmmoChanged?.Invoke(AmmoCount);
    }

    public void Dispose()
    {
        AmmoChanged = null;
        AmmoEnded = null;
    }
}
