/*
 * Shows the on-screen joystick in a tutorial, animates it and waits for the player to use it.
 * ShowJoystick leaves a trace whose cleanup stops the animation and puts the stick away, while
 * StopJoystickAnimation leaves the stick as it is.
 */
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Tutorial.Overlay;
using Fivefold.Platform.BehaviorTrees;

namespace Fivefold.Game.Tutorial.Behavior.InGame;

public abstract class JoystickStep : TutorialStep
{
    protected FloatingJoystick Joystick { get; private set; } = null!;
    protected JoystickEightAnimator JoystickAnimator { get; private set; } = null!;

    public void Construct(FloatingJoystick joystick) => (Joystick, JoystickAnimator) = (joystick, joystick.SceneObject.Get<JoystickEightAnimator>());
}

public sealed class ShowJoystick : JoystickStep
{
    private static readonly Vector2 ReferenceSize = new(1125f, 2436f);

    /// <summary>From the middle of a screen of 1125 by 2436.</summary>
    public Vector2 Position { get; init; }

    public bool Animate { get; init; }

    protected override void OnStart()
    {
        // Each axis is scaled on its own, then moved to the middle. On a screen of 2250 by 4872,
        // (100, -200) becomes (200, -400) and lands at (1325, 2036).
        Joystick.Show(Screen.Size / ReferenceSize * Position + Screen.Size * 0.5f);
        if (Animate)
            JoystickAnimator.Play();

        Traces.Add(ETutorialTrace.Joystick, PutAway);
    }

    private void PutAway()
    {
        JoystickAnimator.Stop();
        // A stick that the player is holding stays up, so the cleanup doesn't take it away in the
        // middle of steering.
        if (!Joystick.IsHeld)
            Joystick.HideJoystick();
    }
}

public sealed class StopJoystickAnimation : JoystickStep
{
    protected override void OnStart() => JoystickAnimator.Stop();
}

/// <summary>Waits until the player steers, with the mouse or the keys.</summary>
public sealed class WaitForJoystick : JoystickStep
{
    protected override TreeStatus OnUpdate() => DoneIf(Joystick.Direction != Vector2.Zero);
}
