/*
 * Holds the distance within which an elemental enemy can set buttons pulsing.
 */
namespace Fivefold.Game.Enemies.Elemental;

public sealed class ElementalEnemiesData : DataAsset
{
    public float PulseDistance { get; init; }
}
