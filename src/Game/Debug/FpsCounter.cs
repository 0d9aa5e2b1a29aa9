/*
 * Tallies frames and real seconds twice on each update: a short sample, shown and cleared once it
 * reaches a quarter second, and a run that only RestartAverage clears. Fifteen frames in 0.25
 * seconds show as 60.
 */
namespace Fivefold.Game.Debug;

/// <summary>Shows the present frame rate and its running average.</summary>
public sealed class FpsCounter : Component
{
    private const float SampleSeconds = 0.25f;

    public required Label Label { get; init; }

    private (int Frames, float Seconds) _sample;
    private (int Frames, float Seconds) _run;

    public void RestartAverage() => _run = default;

    protected override void OnUpdate()
    {
        _sample = (_sample.Frames + 1, _sample.Seconds + Time.RealDelta);
        _run = (_run.Frames + 1, _run.Seconds + Time.RealDelta);
        if (_sample.Seconds < SampleSeconds)
            return;
        Label.SetTerm("debug.fps", _sample.Frames / _sample.Seconds, _run.Frames / _run.Seconds);
        _sample = default;
    }
}
