using System.Reflection;
using Fivefold.Content.Battle;
using Fivefold.Content.Debug;
using Fivefold.Content.Scenes;
using Fivefold.Content.WorldMap;
using Fivefold.Content.WorldMap.Plans;
using Fivefold.Platform.Video;

namespace Fivefold.Content;

/// <summary>The way into the game, for the program, the tests and the tools alike.</summary>
public static class GameContent
{
    /// <summary>Opens the boot scene. The game starts up as the engine is stepped, and goes on to <paramref name="firstScene"/>.</summary>
    public static void Boot(Engine engine, string firstScene = SceneNames.MainMenu)
    {
        engine.MakeCurrent();
        Layers.Install();
        engine.Assets.Templates.AddAllIn(typeof(GameContent).Assembly);

        engine.Scenes.Register(SceneNames.Boot, () => BootScene.Build(firstScene));
        engine.Scenes.Register(SceneNames.MainMenu, MainMenuScene.Build);
        engine.Scenes.Register(SceneNames.MiniMap, MiniMapScene.Build);
        engine.Scenes.Register(SceneNames.VfxCrashTest, DebugScenes.EffectBurst);
        engine.Scenes.Register(SceneNames.AnimationDebug, DebugScenes.AnimationViewer);
        LevelScene.RegisterAll(engine.Scenes);

        // Ended by the start-up, once it has read every file and script that names a sound.
        engine.Assets.Sounds.BeginRollCall();
        engine.Scenes.OpenProject(ProjectRoot.Build());
        engine.Scenes.Open(SceneNames.Boot);
    }

    /// <summary>
    /// Slow work that is otherwise done on first use, as jobs for another thread. Whether and when they run changes nothing in the game.
    /// </summary>
    public static IEnumerable<Action> Preparations()
    {
        // The first clip that is read readies the reader for clips, which would otherwise hold up the first pull of a recruit.
        _ = Assets.LoadAll<Clip>("Clips/Recruit");

        foreach (var map in MapBuilder.Maps)
            yield return Assets.Load<MapPlan>(map.Untyped.Name).Survey();

        var fields = typeof(GameContent).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static));
        foreach (var model in fields.Where(field => field.FieldType == typeof(Model)).Select(field => field.GetValue(null)).OfType<Model>())
            yield return () => _ = model.Mesh;
    }
}
