using Fivefold.Game.Debug;
using Fivefold.Platform.Debugging;

namespace Fivefold.Playtest.Tour;

/// <summary>The debug panel and its scenes.</summary>
internal static class DebugLeg
{
    public static void Walk(Visit visit)
    {
        var game = visit.Game;
        visit.StartUndisturbed();
        visit.Reach(level: 7);
        visit.OpenNextLevel();
        game.Tap(Key.Digit3);
        game.Tap(Key.F1);
        visit.Shoot("panel");

        visit.Click(game.Look().OfType<Dropdown>().First());
        visit.Shoot("panel-choice");
        game.Click(Vector2.Zero);

        visit.Open(SceneNames.MiniMap);
        visit.WaitFor<DebugPanel>().List.SceneObject.FindInParents<ScrollView>()!.Progress = 0.6f;
        visit.Shoot("panel-on-map");
        game.Tap(Key.F1);

        visit.Open(SceneNames.VfxCrashTest);
        var burst = game.Scene.FindAll<VfxCrashTestTool>().Single();
        visit.Click(burst.PlayButton);
        visit.Shoot("effect-burst", after: 0.15f);
        visit.Shoot("effect-report", after: 2f);

        visit.Open(SceneNames.AnimationDebug);
        visit.Shoot("animation-viewer");
    }
}
