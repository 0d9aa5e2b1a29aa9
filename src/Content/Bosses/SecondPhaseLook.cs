using Fivefold.Game.Enemies.Bosses;
using Fivefold.Platform.BehaviorTrees;

namespace Fivefold.Content.Bosses;

/// <summary>Shows an object for as long as a boss fights on in its second phase.</summary>
public sealed class SecondPhaseLook : Component
{
    public required BehaviorTree Tree { get; init; }
    public required SceneObject Look { get; init; }

    protected override void OnUpdate() =>
        Look.SetActive(Tree.Enabled && Tree.Variables.Get<int>(BossVariables.CurrentHP) < Tree.Variables.Get<int>(BossVariables.TargetHP));
}
