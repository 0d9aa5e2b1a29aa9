using Fivefold.Game.Enemies;

namespace Fivefold.Game.Combat.Cameras;

/// <summary>
/// The view is narrower than the arena, so the camera leans towards the boss to keep its wind-ups and its death in sight; and
/// towards the nearest local boss, which would otherwise trail unseen behind a squad that outruns it.
/// </summary>
public sealed class BossFraming : Component
{
    /// <summary>
    /// As far as it can lean with the outer heroes still on screen, and clear of the HUD: further towards the bottom of the screen, where
    /// the cards cover more of the ground, and there is more room above the squad. A boss is wide, and its far side must show too.
    /// </summary>
    private static readonly (Vector3 Min, Vector3 Max) LongestLean = (new(-4.5f, 0f, -6f), new(4.5f, 0f, 3f));

    /// <summary>Less to the side for a local boss, which is smaller, so that a squad on the move, which the camera trails, stays whole.</summary>
    private const float LongestLocalLeanAside = 3f;

    /// <summary>Seconds over which the lean settles: slower than the camera's own follow, so that the view doesn't swing at each step.</summary>
    private const float Settling = 0.7f;

    private EnemiesService _enemiesService = null!;

    public required FollowCamera Camera { get; init; }

    public void Construct(EnemiesService enemiesService) => _enemiesService = enemiesService;

    protected override void OnUpdate()
    {
        var lean = Vector3.Zero;
        if (Camera.Target is { } target && Framed(target.Position) is { } boss)
        {
            lean = Vector3.Clamp((boss - target.Position) / 2f, LongestLean.Min, LongestLean.Max);
            if (_enemiesService.Bosses.Count == 0)
                lean.X = Math.Clamp(lean.X, -LongestLocalLeanAside, LongestLocalLeanAside);
        }
        Camera.Offset = Vector3.Lerp(Camera.Offset, lean, 1f - MathF.Exp(-Time.Delta / Settling));
    }

    private Vector3? Framed(Vector3 squad)
    {
        if (_enemiesService.Bosses is [var boss, ..])
            return boss.Transform.Position;

        Vector3? nearest = null;
        foreach (var local in _enemiesService.LocalBosses)
        {
            var at = local.Transform.Position;
            if (local.IsTargetable && (nearest is not { } other || Vector3.DistanceSquared(at, squad) < Vector3.DistanceSquared(other, squad)))
                nearest = at;
        }
        return nearest;
    }
}
