namespace Fivefold.Game.Identifiers;

/// <summary>The squad buffs that the classes bring.</summary>
public enum EBuffId
{
    Tank,
    Carry,
    Support,
}
