using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Tutorial.Overlay;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Battle;

/// <summary>The floating stick, on a canvas of its own just under the game's: it gets every press that nothing else takes.</summary>
public static class Stick
{
    public static SceneObject Build(out FloatingJoystick joystick) => Canvas.NewObject("Stick", CanvasOrder.Game - 1).WithChildren(
        Group(StickLook(out var background, out var handle))
            .With(new CanvasGroup(), out var visibility)
            .With(new FloatingJoystick { Background = background, Handle = handle, HandleRange = 0.7f }, out joystick)
            .With(new JoystickVisualSwitch { JoystickCG = visibility }, new JoystickEightAnimator { Joystick = joystick }));
}
