namespace Fivefold.Game.Enemies;

public sealed class EnemiesService
{
    public event Action? OnAllLocalBossesDying { add { } remove { } }
    public event Action? OnAllBossesDying { add { } remove { } }

    public List<Enemy> Enemies { get; } = [];
}
