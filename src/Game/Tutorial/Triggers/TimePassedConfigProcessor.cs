/*
 * Polls the time since the level began, once per update, but only while configs are armed.
 */
using Fivefold.Game.Tutorial.Configs;
using R3;

namespace Fivefold.Game.Tutorial.Triggers;

public sealed class TimePassedConfigProcessor(RuntimeData runtimeData) : TutorialConfigProcessor<TimePassedTutorialConfig>
{
    private IDisposable? _updateSubscription;

    public override TutorialState TargetState => TutorialState.InGame;

    public override void ProcessConfig(TutorialConfig config)
    {
        base.ProcessConfig(config);
        // One subscription serves all the configs, however many are armed.
        _updateSubscription ??= Observable.EveryUpdate().Subscribe(_ => CheckTime());
    }

    public override void ReleaseConfig(TutorialConfig config)
    {
        base.ReleaseConfig(config);
        // FireFirst releases through this override too, so firing the last config also ends the
        // polling.
        if (Configs.Count > 0)
            return;

        _updateSubscription?.Dispose();
        _updateSubscription = null;
    }

    private void CheckTime() => FireFirst(Time.Now - runtimeData.LevelStartTime, static (config, seconds) => Interval.HasElapsed(seconds, config.TimeAmount));
}
