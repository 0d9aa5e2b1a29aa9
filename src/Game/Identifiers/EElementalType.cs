namespace Fivefold.Game.Identifiers;

/// <summary>Each element is strong against the next, and water against fire.</summary>
public enum EElementalType
{
    None,
    Fire,
    Air,
    Earth,
    Electricity,
    Water,
}
