/*
 * Holds what the interface shows for a stat, an icon and a short name, looked up by its kind.
 */
namespace Fivefold.Game.Combat.Buffs;

public sealed class StatsStaticData : DataAsset
{
    public required StatTypeUIStaticData StatTypeUI { get; init; }
}

public sealed class StatTypeUIStaticData : DataAsset
{
    public Dictionary<EStatType, StatUIData> StatUIDatas { get; init; } = [];
}

/// <param name="ShortName">A term.</param>
public sealed record StatUIData(Sprite Icon, string ShortName);
