namespace Fivefold.Game.Enemies.Swarms;

/// <summary>The spacing within a row and between rows.</summary>
public readonly record struct FormationData(float HSpace, float VSpace);
