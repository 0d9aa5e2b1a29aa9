using Fivefold.Game.Progress;
using Fivefold.Game.Story.Conditions;
using Fivefold.Platform.Story.Scripting;

namespace Fivefold.Game.Story;

/// <summary>One story scene: a script, and when it plays.</summary>
public sealed class NarrativeConfig : DataAsset
{
    public required NarrativeTriggerType TriggerType { get; init; }

    /// <summary>The id under which saves record the scene as shown. A file that gives none gets one from its trigger and its name.</summary>
    public string ConfigId
    {
        get => field.Length > 0 || AssetPath.Length == 0 ? field : $"{TriggerType}_{Path.GetFileName(AssetPath)}";
        init;
    } = "";

    public bool IsEnabled { get; init; } = true;

    /// <summary>The highest among a trigger's valid configs wins, even if it was shown already.</summary>
    public int Priority { get; init; }

    public required Script StoryScript { get; init; }

    /// <summary>Playback doesn't read it: every scene starts at its first command.</summary>
    public int StartIndex { get; init; }

    /// <summary>After the scene, the story variable "playerName" becomes the account's name.</summary>
    public bool AssignPlayerName { get; init; }

    public IReadOnlyList<NarrativeCondition?> Conditions { get; init; } = [];

    public bool DebugMode { get; init; }

    public void InstantiateConditions(IProgressDataService progressDataService)
    {
        foreach (var condition in Conditions)
            condition?.SetData(progressDataService);
    }

    public bool AreConditionsMet()
    {
        foreach (var condition in Conditions)
        {
            if (condition is not null && condition.IsCondition())
                continue;

            if (DebugMode)
                Log.Info($"[NarrativeConfig] Condition failed: {condition?.GetDescription() ?? "null condition"}");
            return false;
        }
        return true;
    }
}
