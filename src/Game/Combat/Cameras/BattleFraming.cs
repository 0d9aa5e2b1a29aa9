using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Enemies;
using Fivefold.Game.Ui.Hud;

namespace Fivefold.Game.Combat.Cameras;

/// <summary>
/// Frames the squad in its lane of the battle screen (<see cref="BattleLanes.Squad"/>), which lies above the middle: the machines
/// that come from below show on the open ground under it before they reach it. The view is narrower than the arena, so the camera
/// leans towards the boss to keep its wind-ups and its death in sight, and towards the nearest local boss, which would otherwise
/// trail unseen behind a squad that outruns it. Whatever the lean and however fast the squad walks, every living hero stays in the
/// lane, or, while the camera looks at a boss that comes in, in the open area: the camera is pushed along with the one who would
/// leave it.
/// </summary>
public sealed class BattleFraming : Component
{
    /// <summary>The most that it leans: a boss is wide, and its far side must show too. The squad's lane bounds it further.</summary>
    private static readonly (Vector3 Min, Vector3 Max) LongestLean = (new(-4.5f, 0f, -6f), new(4.5f, 0f, 3f));

    /// <summary>Less to the side for a local boss, which is smaller.</summary>
    private const float LongestLocalLeanAside = 3f;

    /// <summary>In metres over the leader's feet, the top of the rounds over its bar.</summary>
    private const float LeaderMarkTop = 3.5f;

    /// <summary>Seconds over which the lean settles: slower than the camera's own follow, so that the view doesn't swing at each step.</summary>
    private const float Settling = 0.7f;

    private EnemiesService _enemiesService = null!;
    private SquadProvider _squadProvider = null!;
    private Vector3 _lean;

    public required FollowCamera Follow { get; init; }
    public required Camera Camera { get; init; }

    public void Construct(EnemiesService enemiesService, SquadProvider squadProvider) =>
        (_enemiesService, _squadProvider) = (enemiesService, squadProvider);

    protected override void OnUpdate()
    {
        var lean = Vector3.Zero;
        if (Follow.Target is { } target && Framed(target.Position) is { } boss)
        {
            lean = Vector3.Clamp((boss - target.Position) / 2f, LongestLean.Min, LongestLean.Max);
            if (_enemiesService.Bosses.Count == 0)
                lean.X = Math.Clamp(lean.X, -LongestLocalLeanAside, LongestLocalLeanAside);
        }
        _lean = Vector3.Lerp(_lean, lean, 1f - MathF.Exp(-Time.Delta / Settling));
        Follow.Offset = SquadLaneOffset(Camera) + _lean;
    }

    // After the follow camera's own late update, which comes first on the same object.
    protected override void OnLateUpdate()
    {
        if (!_squadProvider.Initialized || Follow.Target is null)
            return;

        // Twice, as the view's perspective makes the first step a little short or long at the lane's far edges.
        for (var pass = 0; pass < 2; pass++)
        {
            if (Overstep() is not { } overstep || overstep == Vector2.Zero)
                return;
            var from = BattleLanes.HeroFeet.Center;
            if (BattleLanes.OnGround(Camera, from) is { } at && BattleLanes.OnGround(Camera, from - overstep) is { } goal)
                Camera.Transform.Position += (at - goal) with { Y = 0f };
        }
    }

    /// <summary>
    /// How far, in canvas units, the heroes' feet stand out of their rectangle; the middle of the way where they can't all fit. The
    /// leader's bar and rounds count too: they stand higher over its feet than the rectangle leaves room for, and the card over the
    /// squad would cover them.
    /// </summary>
    private Vector2? Overstep()
    {
        var (min, max, any) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), false);
        var leader = _squadProvider.Squad.CharacterSelector.ActiveCharacter;
        var headRoom = BattleLanes.Squad.Max.Y - BattleLanes.HeroFeet.Max.Y;
        foreach (var hero in _squadProvider.Squad.CharactersInSquad)
        {
            if (hero.IsDead)
                continue;
            var viewport = Camera.WorldToViewportPoint(hero.Transform.DrawPosition);
            if (viewport.Z <= 0f)
                continue;
            var at = BattleLanes.ToCanvas(viewport.XY());
            (min, max, any) = (Vector2.Min(min, at), Vector2.Max(max, at), true);
            if (hero == leader)
            {
                var top = Camera.WorldToViewportPoint(hero.Transform.DrawPosition + Vector3.Up * LeaderMarkTop);
                max.Y = MathF.Max(max.Y, BattleLanes.ToCanvas(top.XY()).Y - headRoom);
            }
        }
        if (!any)
            return null;

        // While it looks at a boss that comes in, the squad may stand anywhere in the open area, but no further.
        var lane = Follow.Target == _squadProvider.Squad.Transform ? BattleLanes.HeroFeet : BattleLanes.HeroFeetInOpen;
        return new Vector2(Axis(min.X, max.X, lane.Min.X, lane.Max.X), Axis(min.Y, max.Y, lane.Min.Y, lane.Max.Y));

        static float Axis(float low, float high, float floor, float ceiling) =>
            high - low > ceiling - floor ? (low + high - floor - ceiling) / 2f
            : low < floor ? low - floor
            : high > ceiling ? high - ceiling
            : 0f;
    }

    /// <summary>
    /// From the squad to the ground in the middle of the view, with the squad's feet in the middle of the rectangle that they keep to:
    /// its bodies, bars and the leader's mark rise above them. The same wherever the camera stands, as long as it keeps its angle.
    /// </summary>
    public static Vector3 SquadLaneOffset(Camera camera) =>
        BattleLanes.OnGround(camera, BattleLanes.Canvas / 2f) is { } middle && BattleLanes.OnGround(camera, BattleLanes.HeroFeet.Center) is { } lane
            ? (middle - lane) with { Y = 0f }
            : Vector3.Zero;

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
