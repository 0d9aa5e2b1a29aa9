/*
 * Holds two tables of looks for heroes, one keyed by rarity and one by class. Each has a lookup
 * that returns null for a key without a row, while the members of a row are all marked required.
 */
namespace Fivefold.Game.Progress.Catalogues;

/// <summary>How rarities and classes look on hero cards and screens.</summary>
public sealed class ShareCharactersUIStaticData : DataAsset
{
    public Dictionary<ERarityType, CharRareUIData> RaritiesData { get; init; } = [];
    public Dictionary<EClass, CharClassUIData> ClassesData { get; init; } = [];

    public CharRareUIData? GetRarityUIData(ERarityType rarity) => RaritiesData.GetValueOrDefault(rarity);

    public CharClassUIData? GetClassUIData(EClass heroClass) => ClassesData.GetValueOrDefault(heroClass);
}

/// <summary>
/// A new member of ERarityType needs a row of this kind, or GetRarityUIData returns null for it.
/// </summary>
public sealed class CharRareUIData
{
    /// <summary>A term.</summary>
    public required string Name { get; init; }

    public required Sprite SquadIconPanel { get; init; }
    public required Color SquadIconShadowColor { get; init; }
    public required Color SquadIconLineGlowColor { get; init; }
    public required Color SquadIconClassGlowColor { get; init; }
    public required Color PresentationBackTextColor { get; init; }
    public required Color PresentationPlatformColor { get; init; }
    public required Sprite SymbolIcon { get; init; }
}

/// <summary>
/// ItemsUIStaticData has its own table by EClass with separate icons for items, so a new class
/// needs a row in both.
/// </summary>
public sealed class CharClassUIData
{
    public required Sprite SquadIconClassIcon { get; init; }
    public required Sprite SquadIconClassGlow { get; init; }
    public required Sprite SquadIconClassBigIcon { get; init; }

    /// <summary>A term.</summary>
    public required string ClassName { get; init; }

    /// <summary>A term.</summary>
    public required string ClassDescription { get; init; }
}
