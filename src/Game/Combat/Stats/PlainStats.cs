namespace Fivefold.Game.Combat.Stats;

/// <summary>The damage of one shot, before critical hits.</summary>
public sealed class Attack(int value) : Stat(value);

/// <summary>Shots a second.</summary>
public sealed class AttackSpeed(float value) : Stat(value);

/// <summary>A critical hit's damage in percent: 150 is one and a half times.</summary>
public sealed class CritDamage(int value) : Stat(value);

/// <summary>The chance of a critical hit, in percent.</summary>
public sealed class CritRate(int value) : Stat(value);

/// <summary>Metres a second.</summary>
public sealed class Speed(int value) : Stat(value);

/// <summary>How far a weapon looks for targets, in metres.</summary>
public sealed class Range(float value) : Stat(value);

/// <summary>In seconds.</summary>
public sealed class UltimateCooldown(float value) : Stat(value);
