namespace Fivefold.Platform.Timing;

/// <summary>The current engine's <see cref="Clock"/>.</summary>
public static class Time
{
    public const float PhysicsStep = Clock.PhysicsStep;

    public static float Scale { get => Engine.Current.Clock.Scale; set => Engine.Current.Clock.Scale = value; }
    public static int Frame => Engine.Current.Clock.Frame;
    public static float Now => (float)Engine.Current.Clock.Now;
    public static float RealNow => (float)Engine.Current.Clock.RealNow;

    /// <inheritdoc cref="Clock.Delta"/>
    public static float Delta => Engine.Current.Clock.Delta;

    public static float RealDelta => Engine.Current.Clock.RealDelta;

    /// <summary>The game-time delta averaged over a few frames; exactly 0 while paused.</summary>
    public static float SmoothDelta => Engine.Current.Clock.SmoothDelta;
}
