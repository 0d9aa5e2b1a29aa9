namespace Fivefold.Platform.Timing;

/// <summary>Game time and real time of one engine, in seconds.</summary>
public sealed class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer frame counts as this long, which also bounds its physics steps.</summary>
    public const float LongestFrame = 0.1f;

    private const float Smoothing = 0.2f;

    private float _frameDelta;
    private float _smoothedDelta;
    private double _unsimulated;
    private bool _isInPhysicsStep;

    public float Scale { get; set => field = MathF.Max(value, 0f); } = 1f;
    public int Frame { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public float RealDelta { get; private set; }

    /// <summary>The frame's game time, or the step's length inside a physics step.</summary>
    public float Delta => _isInPhysicsStep ? PhysicsStep : _frameDelta;

    public float SmoothDelta => Scale == 0f ? 0f : _smoothedDelta;

    /// <summary>How far the frame lies between the last physics step (0) and the next (1).</summary>
    public float PhysicsBlend => Math.Clamp((float)(_unsimulated / PhysicsStep), 0f, 1f);

    internal void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = Math.Clamp(realSeconds, 0f, LongestFrame);
        _frameDelta = RealDelta * Scale;
        _smoothedDelta = _smoothedDelta == 0f || _frameDelta == 0f ? _frameDelta : float.Lerp(_smoothedDelta, _frameDelta, Smoothing);
        RealNow += RealDelta;
        Now += _frameDelta;
        _unsimulated += _frameDelta;
    }

    internal bool TryBeginPhysicsStep()
    {
        _isInPhysicsStep = Scale > 0f && Interval.HasElapsed(_unsimulated, PhysicsStep);
        if (_isInPhysicsStep)
            _unsimulated -= PhysicsStep;
        return _isInPhysicsStep;
    }

    internal void EndPhysicsStep() => _isInPhysicsStep = false;
}
