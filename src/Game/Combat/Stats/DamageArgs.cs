namespace Fivefold.Game.Combat.Stats;

/// <summary>What a shot carries: its damage after the critical roll, and the element of the squad's leader.</summary>
/// <param name="IsCritical">The roll came up: only its number shows it.</param>
public readonly record struct DamageArgs(int Damage, EElementalType Elemental, bool IsCritical = false);
