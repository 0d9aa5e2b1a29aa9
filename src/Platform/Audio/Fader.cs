/*
 * Moves a level linearly towards its target, at the speed that FadeTo sets and each Advance
 * applies.
 */
namespace Fivefold.Platform.Audio;

/// <summary>A level on its way to a target.</summary>
internal struct Fader(float level)
{
    private float _speed;

    public float Level { get; private set; } = level;
    public float Target { get; private set; } = level;

    public readonly bool HasFadedOut => Level == 0f && Target == 0f;

    public void FadeTo(float target, float seconds)
    {
        Target = target;
        // From 1 to 0 in 0.5 seconds is 2 a second; zero seconds jumps there.
        if (seconds > 0f)
            _speed = MathF.Abs(target - Level) / seconds;
        else
            Level = target;
    }

    public void Advance(float seconds) => Level = Maths.MoveTowards(Level, Target, _speed * seconds);
}
