using Fivefold.Game.Enemies;

namespace Fivefold.Game.Combat.Cameras;

/// <summary>The view is narrower than the arena, so the camera leans towards the boss to keep its wind-ups and its death in sight.</summary>
public sealed class BossFraming : Component
{
    /// <summary>As far as it can lean with the outer heroes still on screen, and clear of the HUD.</summary>
    private static readonly Vector3 LongestLean = new(4.5f, 0f, 3f);

    private EnemiesService _enemiesService;

    public required FollowCamera Camera { get; init; }

    public void Construct(EnemiesService enemiesService) => _enemiesService = enemiesService;

    protected override void OnUpdate() => Camera.Offset = _enemiesService.Bosses is [var boss, ..] && Camera.Target is { } target
        ? Vector3.Clamp((boss.Transform.Position - target.Position) / 2f, -LongestLean, LongestLean)
        : Vector3.Zero;
}
