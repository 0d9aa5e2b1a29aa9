namespace Fivefold.Game.Identifiers;

/// <summary>Saves hold these numbers.</summary>
public enum EItemSlotType
{
    Head,
    Chest,
    Hands,
    Legs,
}
