namespace Fivefold.Game.Identifiers;

/// <summary>The heroes. Saves and analytics hold these numbers.</summary>
public enum ECharacterId
{
    Character_1 = 1,
    Character_2,
    Character_3,
    Character_4,
    Character_5,
    Character_6,
    Character_7,
    Character_8,
    Character_9,
    Character_10,
}
