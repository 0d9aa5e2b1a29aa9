/*
 * Builds boxes, shows them on a canvas and plays short gestures for the interface tests. The
 * gestures queue input and step the engine themselves, so their effects can be checked on return.
 */
namespace Fivefold.Platform.Tests.Ui;

internal static class Screens
{
    public static readonly Vector2 Middle = Screen.Size / 2f;

    public static SceneObject Box(params ReadOnlySpan<Component?> components) => RectTransform.NewObject().With(components);

    extension(TestEngine game)
    {
        public SceneObject Show(params SceneObject[] children) => game.Spawn(Canvas.NewObject("Ui").WithChildren(children));

        // Press and move get a frame each, so that a control sees the press at the start point
        // first. Without release the pointer stays down for the caller to let go.
        public void Drag(Vector2 from, Vector2 to, bool release = true)
        {
            game.Engine.Input.MovePointer(from);
            game.Engine.Input.PressPointer();
            game.Step();
            game.Engine.Input.MovePointer(to);
            game.Step();
            if (release)
                game.Engine.Input.ReleasePointer();
            game.Step();
        }

        public void Tap(Key key)
        {
            game.Engine.Input.PressKey(key);
            // Released before the step, so the key goes down and up within one frame.
            game.Engine.Input.ReleaseKey(key);
            game.Step();
        }
    }
}
