namespace Fivefold.Game.Identifiers;

/// <summary>An item's rarity.</summary>
public enum EItemsRarityType
{
    Common,
    Rare,
    Epic,
}
