using Fivefold.Game.Tutorial.Configs;

namespace Fivefold.Game.Tutorial.Triggers;

/// <summary>Watches for the trigger of one kind of tutorial.</summary>
public interface ITutorialConfigProcessor
{
    event Action<TutorialConfig>? OnTutorialTriggered;

    Type ConfigType { get; }
    TutorialState TargetState { get; }

    void ProcessConfig(TutorialConfig config);

    void ReleaseConfig(TutorialConfig config);

    void ReleaseAll();
}

/// <summary>Subclasses fire one config at most on each occasion, because firing changes the set.</summary>
public abstract class TutorialConfigProcessor<TConfig> : ITutorialConfigProcessor where TConfig : TutorialConfig
{
    public event Action<TutorialConfig>? OnTutorialTriggered;

    public Type ConfigType => typeof(TConfig);
    public abstract TutorialState TargetState { get; }

    /// <summary>By id, in the order of arming.</summary>
    protected OrderedDictionary<string, TConfig> Configs { get; } = [];

    public virtual void ProcessConfig(TutorialConfig config) => Configs[config.UniqueId] = (TConfig)config;

    public virtual void ReleaseConfig(TutorialConfig config) => Configs.Remove(config.UniqueId);

    public void ReleaseAll()
    {
        foreach (var config in Configs.Values.ToList())
            ReleaseConfig(config);
    }

    protected void Fire(TConfig config) => OnTutorialTriggered?.Invoke(config);

    /// <summary>Releases and fires the first config that is due, if any is.</summary>
    protected void FireFirst<TOccasion>(TOccasion occasion, Func<TConfig, TOccasion, bool> isDue)
    {
        foreach (var (_, config) in Configs)
        {
            if (!isDue(config, occasion))
                continue;

            ReleaseConfig(config);
            Fire(config);
            return;
        }
    }
}
