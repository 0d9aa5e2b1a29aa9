/*
 * Holds the chest template that ChestFactory instantiates.
 */
namespace Fivefold.Game.Skills.Chests;

public sealed class ChestsStaticData : DataAsset
{
    public required Template<Chest> ChestPrefab { get; init; }
}
