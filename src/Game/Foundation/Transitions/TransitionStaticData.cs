/*
 * Holds the presets that pair a transition type with its template.
 */
namespace Fivefold.Game.Foundation.Transitions;

public sealed class TransitionStaticData : DataAsset
{
    public List<TransitionPreset> Presets { get; init; } = [];

    /// <summary>
    /// The first preset of a type wins; null means there is none.
    /// </summary>
    public Template? GetPrefab(ETransitionType type) => Presets.Find(preset => preset.Type == type)?.Prefab;
}

public sealed class TransitionPreset
{
    public required ETransitionType Type { get; init; }
    public required Template Prefab { get; init; }
}
