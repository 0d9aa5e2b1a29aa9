/*
 * Steers the squad through a duel by pressing and releasing keys. Every tenth of a second Play has
 * Notice turn what is visible into danger functions, has Cost rate each possible move against
 * them, and passes the cheapest to Hold. What was seen earlier is kept between ticks, in
 * _seenSince for the reaction delay and in _lines for lines of fire, so one instance should play
 * one duel from the start of its attack.
 */
using Fivefold.Game.Enemies.Bosses;
using Fivefold.Game.Enemies.Bosses.Projectiles;

namespace Fivefold.Game.Tests.Enemies.Bosses;

/// <summary>Plays with the keys as an attentive player would: it knows only what the screen shows, and needs a moment to react.</summary>
public sealed class Dodger(BossDuel duel)
{
    private const float ReactionSeconds = 0.3f;
    private const float SquadRadius = 2.3f;
    private const float KeptDistance = 7f;
    private const float FenceRadius = 9.8f;
    private const float Horizon = 1.6f;
    private const float Tick = 0.1f;

    /// <summary>
    /// Standing still comes first, and MinBy keeps the first of equals, so the squad moves only
    /// when moving is strictly better.
    /// </summary>
    private static readonly Key[][] Moves = [[], [Key.W], [Key.A], [Key.S], [Key.D], [Key.W, Key.A], [Key.W, Key.D], [Key.S, Key.A], [Key.S, Key.D]];

    private readonly Animator _animator = duel.Boss.SceneObject.AllInChildren<Animator>().First();
    private readonly Vector3 _centre = duel.Find<WallUnit>().Transform.Position;
    private readonly Dictionary<SceneObject, (Vector3 From, Vector3 Along, float Until)> _lines = [];
    /// <summary>
    /// Keys are the shots themselves, the scene objects of lines, or the names "lane" and "slam".
    /// </summary>
    private Dictionary<object, float> _seenSince = [];
    /// <summary>
    /// Set while the lane is shown and left alone during the dash, so the dangerous stretch shrinks
    /// as the boss nears its end.
    /// </summary>
    private Vector3 _laneEnd;
    private Key[] _held = [];

    /// <summary>How deep a squad at a point, some seconds from now, stands in a danger.</summary>
    private delegate float Danger(Vector3 point, float seconds);

    /// <summary>
    /// The condition is tested before each tick, and the keys of the last move are still down on
    /// return.
    /// </summary>
    public void Play(float seconds, Func<bool>? until = null)
    {
        for (var time = 0f; time < seconds && until?.Invoke() != true; time += Tick)
        {
            var dangers = Notice();
            // Each direction is tried as a short, a medium and a full-length walk followed by
            // standing, and is worth its best variant. The choice is made afresh on the next tick.
            Hold(Moves.MinBy(move => new[] { 0.3f, 0.7f, Horizon }.Min(walk => Cost(DirectionOf(move), walk, dangers)))!);
            duel.StepSeconds(Tick);
        }
    }

    private static Vector3 DirectionOf(Key[] move) =>
        new Vector3(move.Count(Key.D) - move.Count(Key.A), 0f, move.Count(Key.W) - move.Count(Key.S)).Normalized();

    /// <summary>
    /// Zero outside the danger. With a radius of 2 m and the squad's 2.3 m, a squad 3 m from the
    /// centre is 1.3 m deep.
    /// </summary>
    private static float Depth(Vector3 point, Vector3 centre, float radius) => MathF.Max(0f, radius + SquadRadius - (point - centre).Flat().Length());

    private static bool IsSights(SimpleVfx effect) =>
        effect.IsRunning && effect.SceneObject.Name.StartsWith("Bosses/Sights/", StringComparison.Ordinal);

    /// <summary>
    /// A shell threatens only the place where it will land, whatever its position in the air. Other
    /// shots are carried forward in a straight line at their present velocity, and one without a
    /// body, such as a pool, stays where it is.
    /// </summary>
    private static Danger DangerOf(BossProjectile shot) => shot switch
    {
        AOEBossProjectile shell => (point, seconds) => seconds > 0.5f ? Depth(point, shell.Endpoint, shell.Config.ExplosionRadius + 0.3f) : 0f,
        _ => (point, seconds) => Depth(point, shot.Transform.Position + (shot.Rigidbody?.Velocity ?? default) * seconds, shot.AffectRadius),
    };

    private List<Danger> Notice()
    {
        var (boss, state) = (duel.Boss, _animator.CurrentState().Name);
        var (at, ahead, reach) = (boss.Transform.Position, boss.Transform.Forward, boss.EnemyAttack.AttackRange);
        var dangers = duel.Shots.ToDictionary(object (shot) => shot, DangerOf);

        var isLaneShown = boss.ChargeDirectionMarker.ChargeDirection.SceneObject.IsActiveInHierarchy;
        if (isLaneShown)
            _laneEnd = at + ahead * 11f;
        if (isLaneShown || state == BossAnimatorController.DashState)
        {
            // The danger is measured from the nearest point of the lane: the projection on the
            // boss's heading, clamped between the boss and the lane's end.
            var length = Vector3.Distance(at, _laneEnd);
            dangers["lane"] = (point, _) => Depth(point, at + ahead * Math.Clamp(Vector3.Dot(point - at, ahead), 0f, length), reach);
        }
        if (state == BossAnimatorController.AttackState)
            dangers["slam"] = (point, _) => Depth(point, at, reach);

        // A line of fire is remembered until its shot has been noticed.
        foreach (var line in duel.FindAll<SimpleVfx>().Where(IsSights).SelectMany(sights => sights.SceneObject.Children))
        {
            // Renewed on every tick while the line is visible, so the half second (0.3 + 2 × 0.1)
            // counts from its last sighting.
            if (line.Name == "Line")
                _lines[line] = (line.Transform.Position, line.Transform.Forward, Time.Now + ReactionSeconds + 2f * Tick);
        }
        foreach (var (line, (from, along, _)) in _lines.Where(line => line.Value.Until > Time.Now))
            dangers[line] = (point, _) => Depth(point, from + along * MathF.Max(Vector3.Dot(point - from, along), 0f), 0.4f);

        // Keeps the first sighting of dangers that are still there and forgets the rest, so one
        // that goes and returns has to be noticed anew.
        _seenSince = dangers.Keys.ToDictionary(key => key, key => _seenSince.GetValueOrDefault(key, Time.Now));
        return [.. dangers.Where(danger => Time.Now - _seenSince[danger.Key] >= ReactionSeconds).Select(danger => danger.Value)];
    }

    private float Cost(Vector3 direction, float walkSeconds, List<Danger> dangers)
    {
        var (point, boss, cost) = (duel.Squad.Transform.Position - _centre, duel.Boss.Transform.Position - _centre, 0f);
        for (var seconds = Tick; seconds < Horizon; seconds += Tick)
        {
            var next = point + direction * (seconds <= walkSeconds ? duel.Squad.SquadMovement.Speed * Tick : 0f);
            // A step that would end inside the boss is dropped, and one beyond the fence is pulled
            // back onto it.
            if (Vector3.Distance(next, boss) > 2.2f)
                point = next.Length() > FenceRadius ? next.Normalized() * FenceRadius : next;
            // The weight of 30 puts safety first: one metre of depth for one tick costs as much as
            // being 30 m off the preferred distance.
            cost += dangers.Sum(danger => danger(point + _centre, seconds)) * 30f;
            cost += MathF.Abs(Vector3.Distance(point, boss) - KeptDistance) + point.Length() * 0.15f;
        }
        return cost;
    }

    private void Hold(Key[] move)
    {
        // Only the difference between the two moves is sent, so a key common to both stays down
        // without a new press.
        foreach (var key in _held.Except(move))
            duel.Engine.Input.ReleaseKey(key);
        foreach (var key in move.Except(_held))
            duel.Engine.Input.PressKey(key);
        _held = move;
    }
}
