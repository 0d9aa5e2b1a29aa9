/*
 * Maps hero ids to their data and holds what heroes share: card looks, upgrade costs and the
 * limit-break rules.
 */
namespace Fivefold.Game.Progress.Catalogues;

public sealed class CharactersStaticData : DataAsset
{
    public Dictionary<ECharacterId, CharacterStaticData> CharactersData { get; init; } = [];
    public required ShareCharactersUIStaticData ShareCharactersUIData { get; init; }
    public required CharacterUpgradeStaticData CharacterUpgradeData { get; init; }
    public required LimitBreakStaticData LimitBreakData { get; init; }
}
