namespace Fivefold.Game.Enemies.Feedback;

/// <summary>Drops an enemy's coin where this component is.</summary>
public sealed class LootSpawner : Component
{
    public required Template<SoftLoot> SoftLootPrefab { get; init; }

    public void Spawn(int softReward) => SoftLootPrefab.Pool().Init(softReward, Transform.Position);
}
