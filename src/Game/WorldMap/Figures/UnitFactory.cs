/*
 * Builds a hero's map figure from the prefab listed for its character id, turned the way its
 * parent faces.
 */
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.WorldMap.Figures;

public interface IUnitFactory
{
    PlayerUnit CreatePlayerUnit(ECharacterId characterId, Vector3 position, Transform parent);
}

public sealed class UnitFactory(Container instantiator, IStaticDataService staticData) : IUnitFactory
{
    /// <summary>
    /// PlayerUnit.Init is not called here, so the figure still needs its speed and gun.
    /// </summary>
    public PlayerUnit CreatePlayerUnit(ECharacterId characterId, Vector3 position, Transform parent) => instantiator.Instantiate(
        staticData.ChaptersStaticData.MiniMapCharactersData.CharactersData[characterId], position, parent.Rotation, parent);
}
