using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Ui.Popups.Odds;

/// <summary>A rarity's chance on each pull, from 0 to 1, and how that is shared among its heroes.</summary>
public sealed record RarityProbabilityModel(ERarityType Rarity, float Probability, List<CharacterProbabilityModel> Characters);

public sealed record CharacterProbabilityModel(CharacterStaticData CharacterStaticData, float Probability);
