namespace Fivefold.Game.Enemies.Waves;

/// <summary>Marks where a level's boss lands.</summary>
public sealed class SpawnPoint : Component;
