using Fivefold.Game.Foundation.States;
using Fivefold.Game.Story;
using Fivefold.Platform.Debugging;

namespace Fivefold.Game.Debug;

/// <summary>The way from the debug panel to the debug scenes and back.</summary>
public sealed class DebugSceneOptions(SceneLoaderService sceneLoaderService, NarrativeService narrativeService)
{
    private const string CategoryScenes = "Scenes";

    [DebugEntry(CategoryScenes)]
    public void EffectBurst() => Open(SceneNames.VfxCrashTest);

    [DebugEntry(CategoryScenes)]
    public void AnimationViewer() => Open(SceneNames.AnimationDebug);

    [DebugEntry(CategoryScenes)]
    public void MainMenu() => Open(SceneNames.MainMenu);

    private void Open(string scene)
    {
        // The end of a story scene calls back into the scene that started it.
        if (Engine.Current.Scenes.IsLoading || narrativeService.IsTriggerNarrative)
            return;
        if (Scene.Active.Container.TryResolve<GameStateMachine>() is { ActiveState: not GameplayExitState } level)
            level.Enter<GameplayExitState>();

        // An ultimate's clip or aiming may have stopped the clock.
        sceneLoaderService.Load(scene, () => Time.Scale = 1f);
    }
}
