namespace Fivefold.Game.Identifiers;

/// <summary>When an ultimate's clip plays. Saves hold these numbers.</summary>
public enum EUltimateAnimationMode
{
    Always,
    OncePerBattle,
    Never,
}
