/*
 * Subscribes a separate handler to the event of each armed config and keeps it by id until
 * release.
 */
using Fivefold.Game.Tutorial.Configs;

namespace Fivefold.Game.Tutorial.Triggers;

/// <summary>Fires a config at every raise of its event, until it is released.</summary>
public sealed class GeneralConfigProcessor : TutorialConfigProcessor<GeneralTutorialConfig>
{
    private readonly Dictionary<string, Action> _subscribers = [];

    public override TutorialState TargetState => TutorialState.All;

    public override void ProcessConfig(TutorialConfig config)
    {
        // Arming an id again must first detach its old handler, while Configs still holds the old
        // config.
        ReleaseConfig(config);
        base.ProcessConfig(config);
        var armed = Configs[config.UniqueId];
        armed.TriggerEvent.OnEventTriggered += _subscribers[config.UniqueId] = () => Fire(armed);
    }

    public override void ReleaseConfig(TutorialConfig config)
    {
        // Needs the very delegate that was added, and has to run before the base call drops the
        // config.
        if (_subscribers.Remove(config.UniqueId, out var handler))
            Configs[config.UniqueId].TriggerEvent.OnEventTriggered -= handler;

        base.ReleaseConfig(config);
    }
}
