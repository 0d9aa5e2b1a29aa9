namespace Fivefold.Game.Identifiers;

/// <summary>A hero's role, which decides the squad buff they bring and the items they wear.</summary>
public enum EClass
{
    Tank,
    Carry,
    Support,
}
