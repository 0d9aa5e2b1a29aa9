namespace Fivefold.Platform.BehaviorTrees.Tasks;

public sealed class WaitTask : TreeTask
{
    public required Shared<float> Seconds { get; init; }

    /// <summary>If given, each wait lasts a random time between <see cref="Seconds"/> and this.</summary>
    public Shared<float>? MaxSeconds { get; init; }

    /// <summary>Goes on while the game is paused.</summary>
    public bool RealTime { get; init; }

    private double _deadline;

    private double Now => RealTime ? Engine.Current.Clock.RealNow : Engine.Current.Clock.Now;

    protected override void OnStart() => _deadline = Now + (MaxSeconds is null ? Seconds.Value : Rng.Range(Seconds.Value, MaxSeconds.Value));

    protected override TreeStatus OnUpdate() => Interval.HasElapsed(Now, _deadline) ? TreeStatus.Success : TreeStatus.Running;
}
