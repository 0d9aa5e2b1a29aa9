namespace Fivefold.Platform.Story;

/// <summary>Two requests to something that is playing: give up (cancellation), or show the rest now (completion).</summary>
public readonly record struct StoryToken(CancellationToken Cancellation, CancellationToken Completion)
{
    public bool IsCancelled => Cancellation.IsCancellationRequested;
    public bool IsCompleted => Completion.IsCancellationRequested;

    /// <summary>Waits for real seconds, or until completion is requested.</summary>
    public Task Delay(float seconds)
    {
        var (completion, end) = (Completion, Time.RealNow + seconds);
        return Wait.Until(() => completion.IsCancellationRequested || Interval.HasElapsed(Time.RealNow, end)).AsTask(Cancellation);
    }
}
