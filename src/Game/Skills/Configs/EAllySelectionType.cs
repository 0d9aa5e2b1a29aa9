/*
 * Says which allies a buff effect goes to; left unset, it is Self.
 */
namespace Fivefold.Game.Skills.Configs;

public enum EAllySelectionType { Self, All, HighestAttack, HighestDefence, HighestHealth }
