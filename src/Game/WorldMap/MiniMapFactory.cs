/*
 * Instantiates a chapter's map prefab under the root last given to SetMiniMapRoot, which must come
 * first or the root passed on is null.
 */
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.WorldMap;

public interface IMiniMapFactory
{
    void SetMiniMapRoot(Transform root);
    MiniMap CreateMiniMap(int chapterIndex);
}

public sealed class MiniMapFactory(Container instantiator, IStaticDataService staticData) : IMiniMapFactory
{
    private Transform? _root;

    public void SetMiniMapRoot(Transform root) => _root = root;

    /// <summary>
    /// A missing prefab throws, counting from one: index 2 reports chapter 3.
    /// </summary>
    public MiniMap CreateMiniMap(int chapterIndex) => instantiator.Instantiate(
        staticData.ChaptersStaticData.GetMiniMapPrefab(chapterIndex)
            ?? throw new InvalidOperationException($"Chapter {chapterIndex + 1} has no map."),
        _root);
}
