/*
 * Holds the squad's two speeds on the world map and the figure template for each hero id listed.
 */
using Fivefold.Game.WorldMap.Figures;

namespace Fivefold.Game.Progress.Catalogues;

/// <summary>The squad on the world map.</summary>
public sealed class MiniMapCharactersData : DataAsset
{
    public float PlayerUnitsSpeed { get; init; } = 5f;
    public float PlayerByJoysticSpeed { get; init; } = 1f;
    public Dictionary<ECharacterId, Template<PlayerUnit>> CharactersData { get; init; } = [];
}
