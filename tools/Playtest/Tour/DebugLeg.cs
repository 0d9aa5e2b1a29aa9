/*
 * Works the debug panel by its own buttons, first in a battle, then on the map and in the scenes
 * that the buttons lead to. Walk toggles the panel with F1, and its local function Use presses
 * buttons by name. Use waits for the panel, so the F1 taps have to leave it open before each call
 * and closed for pictures of what lies behind it.
 */
using Fivefold.Game.Debug;
using Fivefold.Game.Ui.Screens.Results;
using Fivefold.Platform.Debugging;

namespace Fivefold.Playtest.Tour;

/// <summary>The debug panel, what its buttons do, and its scenes.</summary>
internal static class DebugLeg
{
    public static void Walk(Visit visit)
    {
        var game = visit.Game;
        visit.StartUndisturbed();
        visit.Reach(level: 5);
        visit.OpenNextLevel();
        game.Tap(Key.Digit2);
        game.Tap(Key.F1);
        visit.Shoot("panel");
        game.Tap(Key.Digit3);

        var heroes = game.Look().OfType<Dropdown>().First();
        visit.Click(heroes);
        visit.Shoot("panel-choice");
        visit.Click(heroes.Items[^1]);
        Use("Add Character", "Add Character", "Remove Character", "Add 1000", "Add Selected Drone Skill", "Fill Ult Bar");
        game.Tap(Key.F1);
        visit.Shoot("cheats", after: 0.5f);
        game.Tap(Key.F1);
        Use("Win Level");
        visit.WaitFor<WinScreenView>();

        visit.Open(SceneNames.MiniMap);
        Use("Change Chapter");
        visit.Shoot("panel-on-map", after: 2f);

        Use("Effect Burst");
        game.Tap(Key.F1);
        // The button only starts the change of scene, and the tool looked up next exists only once
        // that scene is current.
        game.WaitUntil(() => game.Scene.Name == SceneNames.VfxCrashTest);
        visit.Click(game.Scene.FindAll<VfxCrashTestTool>().Single().PlayButton);
        visit.Shoot("effect-burst", after: 0.15f);
        visit.Shoot("effect-report", after: 2f);

        game.Tap(Key.F1);
        Use("Animation Viewer");
        game.Tap(Key.F1);
        visit.Shoot("animation-viewer", after: 2f);

        void Use(params string[] actions)
        {
            // Looked up anew on each call, because the scene may have changed since the last.
            var list = visit.WaitFor<DebugPanel>().List.SceneObject;
            foreach (var action in actions)
            {
                // Matches the scene object's name exactly, and throws if no button has it.
                var button = list.AllInChildren<Button>().First(button => button.SceneObject.Name == action);
                list.FindInParents<ScrollView>()?.CenterOn(button.RectTransform);
                visit.Click(button);
            }
        }
    }
}
