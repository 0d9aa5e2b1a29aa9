/*
 * Lets tests operate the debug panel by the titles shown on it. Use, Choose and Enter get their
 * control from Entry, which opens the panel when it is closed, and then click or type as a player
 * would, so the panel's own input handling is tested along the way.
 */
using Fivefold.Platform.Debugging;

namespace Fivefold.Game.Tests.Debug;

/// <summary>Works the debug panel with pointer and keys.</summary>
public static class PanelTesting
{
    public static EngineOptions WithDebug(EngineOptions options) => options with { IsDebug = true };

    extension(TestGame game)
    {
        public DebugPanel Panel => game.Find<DebugPanel>();

        public void Press(Key key)
        {
            game.Engine.Input.PressKey(key);
            game.Engine.Input.ReleaseKey(key);
            game.Step(2);
        }

        /// <summary>Opens the panel and scrolls to the control of an option or action.</summary>
        public T Entry<T>(string title) where T : Control
        {
            if (!game.Panel.IsOpen)
                game.Press(Key.F1);
            var list = game.Panel.List.SceneObject;
            // The slashes make the title match a whole part of the path, so "Add 10" doesn't find
            // "Add 100". The one added at the end lets the control's own name match too.
            var control = list.AllInChildren<T>().First(found => $"{found.SceneObject}/".Contains($"/{title}/"));
            list.FindInParents<ScrollView>()!.CenterOn(control.RectTransform);
            return control;
        }

        public void Use(string action) => game.Click(game.Entry<Button>(action));

        public void Choose(string option, string value)
        {
            var dropdown = game.Entry<Dropdown>(option);
            game.Click(dropdown);
            // Items is read after the click that opens the list. A value that isn't offered gives
            // -1, which is no valid index.
            game.Click(dropdown.Items[dropdown.Options.ToList().IndexOf(value)]);
        }

        public void Enter(string option, string text) => game.Enter(game.Entry<TextInput>(option), text);

        public void Enter(TextInput input, string text)
        {
            game.Click(input);
            input.Text = "";
            game.Engine.Input.Type(text);
            game.Press(Key.Enter);
        }
    }
}
