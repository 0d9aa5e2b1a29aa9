namespace Fivefold.Game.Skills.Configs;

/// <summary>The stage of the ultimate bar in which an ultimate may fire.</summary>
public enum EUltimateSkillType { None, ULT1, ULT2, ULT3 }
