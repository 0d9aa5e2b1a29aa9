/*
 * Maps buff ids to buffs; SquadBuffsSystem throws on a missing id.
 */
namespace Fivefold.Game.Combat.Buffs;

public sealed class BuffsStaticData : DataAsset
{
    public Dictionary<EBuffId, Buff> Buffs { get; init; } = [];
}
