/*
 * Holds one distance for elemental enemies, 0 unless it is set.
 */
namespace Fivefold.Game.Progress.Catalogues;

public sealed class ElementalEnemiesData : DataAsset
{
    public float PulseDistance { get; init; }
}
