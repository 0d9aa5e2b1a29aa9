/*
 * Looks up a level by chapter and number and loads its scene; if the lookup fails, nothing
 * happens.
 */
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Foundation;

public sealed class LoadLevelService(IStaticDataService staticData, SceneLoaderService sceneLoader) : ILoadLevelService
{
    public void LoadLevel(int chapter, int level)
    {
        if (!staticData.ChaptersStaticData.GetLevelData(chapter, level, out var levelData))
            return;
        // Comes after the lookup, so a failed one leaves the input mode alone.
        Input.IsMultiTouchEnabled = false;
        sceneLoader.Load(levelData.SceneName);
    }
}
