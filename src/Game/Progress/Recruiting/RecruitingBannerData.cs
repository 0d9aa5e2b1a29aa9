namespace Fivefold.Game.Progress.Recruiting;

public sealed class RecruitingBannerData : DataAsset
{
    public required string Id { get; init; }

    /// <summary>When both pities are due, the rarity listed first wins.</summary>
    public List<RarityWeight> Rarities { get; init; } = [];

    public List<CharacterWeight> Characters { get; init; } = [];

    /// <summary>After this many pulls without an epic hero, the next one is epic.</summary>
    public int EpicPityThreshold { get; init; }

    public int LegendaryPityThreshold { get; init; }

    /// <summary>What a duplicate pays once its hero has no limit break left.</summary>
    public ECurrencyType DuplicationCurrencyType { get; init; }

    public Dictionary<ERarityType, DuplicationRewardData> DuplicationRewards { get; init; } = [];
}

public sealed record RarityWeight(ERarityType Rarity, float Weight);

public sealed record CharacterWeight(ECharacterId CharacterId, float Weight);

public sealed record DuplicationRewardData(int Dna, int Currency);
