namespace Fivefold.Game.Combat.Heroes;

/// <summary>One layer of the squad's shield: the damage that it can still absorb and, unless permanent, the seconds that it has left.</summary>
public readonly record struct Shield(int Health, float Timer, bool IsPermanent);
