using Fivefold.Game.Tutorial.Triggers;
using Fivefold.Platform.BehaviorTrees;

namespace Fivefold.Game.Tutorial.Configs;

/// <summary>A tutorial's steps and when it is offered. Each subclass is one kind of trigger.</summary>
public abstract class TutorialConfig : DataAsset
{
    /// <summary>Saved once the tutorial is finished, so it must never change.</summary>
    public string UniqueId { get; init; } = "";

    public required BehaviorTreeAsset TutorialExternalBehavior { get; init; }

    /// <summary>The furthest opened chapter, from 1; 0 for any.</summary>
    public int TargetChapter { get; init; }

    /// <summary>The next level to play in that chapter, from 1; 0 for any.</summary>
    public int TargetLevel { get; init; }

    public string Name => AssetPath.Length > 0 ? Path.GetFileName(AssetPath) : UniqueId;
}

public sealed class GeneralTutorialConfig : TutorialConfig
{
    public required GameEvent TriggerEvent { get; init; }
}

public sealed class HpTutorialConfig : TutorialConfig
{
    /// <summary>From 0 to 1. Any hero at or below it starts the tutorial.</summary>
    public required float HpPercentThreshold { get; init; }
}

public sealed class TimePassedTutorialConfig : TutorialConfig
{
    /// <summary>Seconds of game time since the level began.</summary>
    public required float TimeAmount { get; init; }
}

public sealed class WaitScreenTutorialConfig : TutorialConfig
{
    public required EScreenId ScreenId { get; init; }
}
