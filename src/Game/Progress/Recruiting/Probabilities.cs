namespace Fivefold.Game.Progress.Recruiting;

/// <summary>The chance, from 0 to 1, that a pull has this rarity. Pity is left aside.</summary>
public sealed record RarityProbability(ERarityType Rarity, float Probability);

/// <summary>The chance, from 0 to 1, that a pull gives this hero. Pity is left aside.</summary>
public sealed record CharacterProbability(ECharacterId CharacterId, float Probability);
