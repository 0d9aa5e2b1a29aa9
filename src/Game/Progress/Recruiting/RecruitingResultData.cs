/*
 * Describes one pull for the caller to grant, with Outcome telling which of the amounts below
 * apply.
 */
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Progress.Recruiting;

public enum ERecruitingOutcome
{
    /// <summary>
    /// Has to stay the zero value, because RecruitingBanner.Pull leaves Outcome unset for a new
    /// hero.
    /// </summary>
    NewCharacter,
    DuplicateDna,
    DuplicateCurrency,
}

/// <summary>What one pull gave.</summary>
public sealed record RecruitingResultData
{
    public ERecruitingOutcome Outcome { get; init; }
    public required ECharacterId CharacterId { get; init; }
    public required CharacterStaticData CharacterStaticData { get; init; }
    public required ERarityType Rarity { get; init; }
    public int DnaAmount { get; init; }
    public ECurrencyType CurrencyType { get; init; }
    public int CurrencyAmount { get; init; }
}
