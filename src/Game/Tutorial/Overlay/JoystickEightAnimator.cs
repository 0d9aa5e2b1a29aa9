using Fivefold.Game.Combat.Squads;

namespace Fivefold.Game.Tutorial.Overlay;

/// <summary>Swings the stick's knob through a figure eight, to show that it can be dragged.</summary>
public sealed class JoystickEightAnimator : Component
{
    public required FloatingJoystick Joystick { get; init; }
    public Vector2 CenterPosition { get; init; }

    /// <summary>Radians a second.</summary>
    public float AnimationSpeed { get; init; } = 5f;

    private bool _animateHandle;

    public void Play() => _animateHandle = true;

    public void Stop() => _animateHandle = false;

    protected override void OnUpdate()
    {
        if (!_animateHandle || Joystick.IsHeld)
            return;

        var angle = AnimationSpeed * Time.RealNow;
        var point = new Vector2(MathF.Sin(angle), 0.25f * MathF.Sin(2f * angle));
        point /= MathF.Max(point.Length(), 1f);
        Joystick.Handle.AnchoredPosition = point * Joystick.Background.Size / 2f + CenterPosition;
    }
}
