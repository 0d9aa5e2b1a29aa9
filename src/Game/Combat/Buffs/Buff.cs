using Fivefold.Game.Combat.Stats;

namespace Fivefold.Game.Combat.Buffs;

/// <summary>A bundle of modifiers, shared by all heroes who have it.</summary>
public sealed class Buff
{
    public required EBuffId Id { get; init; }
    public IReadOnlyList<StatModifier> StatModifiers { get; init; } = [];
}
