using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Enemies;
using Fivefold.Game.Enemies.Bosses;
using Fivefold.Game.Enemies.Feedback;
using Fivefold.Game.Enemies.Waves;
using Fivefold.Game.Skills.Chests;

namespace Fivefold.Playtest.Bots;

/// <summary>
/// What a player knows of a battle: what is on screen, shots and warnings only after a moment, and where a chest fell.
/// A seasoned one also knows the ground plan and where the bosses are; one who sees only the window knows only what it shows
/// now, where they last saw a boss, the stretches of fence that they have seen, and how fast things seemed to move.
/// </summary>
internal sealed class BattleView(Squad squad, Random random, Perception eyes)
{
    /// <summary>How much of a new sighting of an enemy's speed goes into the guess.</summary>
    private const float SpeedLearning = 0.4f;

    private readonly IReadOnlyList<Vector2> _area = eyes.SeesOnlyWindow ? [] : LevelWaves.Load(Scene.Active.Name).Area;
    private readonly Dictionary<Enemy, (Vector2 Position, float Time, float Speed)> _sightings = [];
    private readonly Dictionary<object, (Vector2 Position, float Time)> _shotSightings = [];
    private Sight? _sight;
    private Dictionary<object, float> _noticedAt = [];

    public Squad Squad => squad;
    public Vector2 Position => squad.Transform.Position.XZ();
    public IReadOnlyList<Vector2> Area => _area;

    /// <summary>A point on each side of the fence seen so far, and the way out through it: the map of the ground from the window.</summary>
    public Dictionary<Collider, (Vector2 Point, Vector2 Outward)> Fences { get; } = [];

    public List<Foe> Foes { get; } = [];
    public List<Hazard> Hazards { get; } = [];
    public List<Vector2> Coins { get; } = [];
    public Vector2? Chest { get; private set; }

    /// <summary>Where the boss that ends the level was last seen, for one that has gone off screen.</summary>
    public Vector2? LastSeenBoss { get; private set; }

    /// <summary>The middle of a boss's ring, once there is one.</summary>
    public Vector2? Arena { get; private set; }

    /// <summary>Where an enemy was last seen, until the squad gets back there.</summary>
    public Vector2? LastSeenFight { get; private set; }

    /// <summary>
    /// Where to go with nothing in sight. The ground plan has its middle at the origin; without it, back to where the fight
    /// was last seen, or else to the middle of the fence seen so far.
    /// </summary>
    public Vector2 Rallying => !eyes.SeesOnlyWindow ? Vector2.Zero : LastSeenFight
        ?? (Fences.Count > 0 ? Fences.Values.Aggregate(Vector2.Zero, (sum, fence) => sum + fence.Point) / Fences.Count : Position);

    /// <summary>Whether the last look found an enemy or a threat that was not in sight the look before.</summary>
    public bool SawSomethingNew { get; private set; }

    public void Look()
    {
        SawSomethingNew = false;
        Foes.Clear();
        Coins.Clear();
        Chest = null;
        List<Hazard> hazards = [];
        List<Enemy> enemies = [];
        var window = eyes.SeesOnlyWindow;
        _sight = window ? Sight.OfBattle(Scene.Active) : null;
        foreach (var component in Scene.Active.FindAll<Component>().Where(component => component.SceneObject.IsActiveInHierarchy))
        {
            var at = component.Transform.Position;
            if (!window || IsOnScreen(at))
                hazards.AddRange(Hazard.ShownBy(component, readsBosses: !window));
            switch (component)
            {
                case Enemy { IsAlive: true } enemy when (!window && enemy is Boss or LocalBoss) || IsOnScreen(at):
                    enemies.Add(enemy);
                    break;
                case SoftLoot when IsOnScreen(at):
                    Coins.Add(at.XZ());
                    break;
                case Chest chest when !chest.Vfx.IsActiveInHierarchy && (!window || IsOnScreen(at)):
                    Chest ??= at.XZ();
                    break;
                case BoxCollider wall when window && wall.SceneObject is { Name: "Wall", Parent.Name: "Fence" }:
                    See(wall);
                    break;
                case WallUnit when !window || IsOnScreen(at):
                    Arena = at.XZ();
                    break;
            }
        }
        var sawBoss = Heed(enemies);
        hazards.RemoveAll(hazard => hazard.IsShot && Vector2.Distance(hazard.From, Position) > eyes.ShotsHeldWithin);
        if (window)
            Remember(hazards);
        if (Nearest(Foes) is { } fight)
            LastSeenFight = fight.Position;
        else if (LastSeenFight is { } last && Vector2.Distance(last, Position) < 2f)
            LastSeenFight = null;
        if (sawBoss)
            LastSeenBoss = Foes.Where(foe => foe.EndsLevel).MinBy(foe => Vector2.Distance(foe.Position, Position)).Position;
        else if (LastSeenBoss is { } boss && Vector2.Distance(boss, Position) < 4f)
            LastSeenBoss = null;
        Notice(hazards);
    }

    /// <summary>Remembers a side of the fence once some of it shows. Its walls stand outside it, a wall's width to the side.</summary>
    private void See(BoxCollider wall)
    {
        if (Fences.ContainsKey(wall))
            return;

        var (at, across, along) = (wall.Transform.Position.XZ(), wall.Transform.Right.XZ(), wall.Transform.Forward.XZ());
        var outward = Vector2.Dot(across, at - Position) > 0f ? across : -across;
        var middle = at - outward * wall.Size.X / 2f;
        var halfLength = (wall.Size.Z - wall.Size.X) / 2f;
        if (Enumerable.Range(-2, 5).Any(step => IsOnScreen((middle + along * halfLength * step / 2f).OnGround())))
            Fences[wall] = (middle, outward);
    }

    /// <summary>
    /// Sizes up as many of the nearest enemies in sight as the eyes can hold, and tells whether a boss is among them.
    /// Their speed is guessed from the window, as is their element when only a badge in it tells.
    /// </summary>
    private bool Heed(List<Enemy> enemies)
    {
        var sawBoss = false;
        var held = enemies.Count <= eyes.MachinesHeld ? enemies
            : enemies.OrderBy(enemy => Vector2.Distance(enemy.Transform.Position.XZ(), Position)).Take(eyes.MachinesHeld);
        foreach (var enemy in held)
        {
            var knowsElement = !eyes.ReadsOnlyShownBadges || (enemy.ElementalUnit is { UnitObject.IsActiveInHierarchy: true } badge
                && IsOnScreen(badge.ElementalIcon.Transform.Position));
            Foes.Add(eyes.SeesOnlyWindow ? Foe.Of(enemy, Guess(enemy), knowsElement) : Foe.Of(enemy));
            sawBoss |= enemy is Boss or LocalBoss;
        }
        return sawBoss;
    }

    /// <summary>With eyes only for the window, the field between the HUD's bars; otherwise a little round the whole view.</summary>
    private bool IsOnScreen(Vector3 point) => _sight?.Shows(point) ?? Camera.Main.View.Sees(point, 0.5f);

    private Foe? Nearest(List<Foe> foes) => foes.Count == 0 ? null : foes.MinBy(foe => Vector2.Distance(foe.Position, Position));

    /// <summary>Gives each shot the velocity that it seemed to have between the last two glances at it.</summary>
    private void Remember(List<Hazard> hazards)
    {
        var now = Time.Now;
        for (var i = 0; i < hazards.Count; i++)
        {
            var hazard = hazards[i];
            if (hazard.From != hazard.To)
                continue;

            var velocity = _shotSightings.TryGetValue(hazard.Source, out var last) && now - last.Time is > 0.02f and < 1f
                ? (hazard.From - last.Position) / (now - last.Time)
                : Vector2.Zero;
            _shotSightings[hazard.Source] = (hazard.From, now);
            hazards[i] = hazard with { Velocity = velocity };
        }
        foreach (var gone in _shotSightings.Where(sighting => now - sighting.Value.Time > 1f).Select(sighting => sighting.Key).ToList())
            _shotSightings.Remove(gone);
    }

    /// <summary>How fast an enemy has seemed to move between the glances that caught it.</summary>
    private float Guess(Enemy enemy)
    {
        var (position, now) = (enemy.Transform.Position.XZ(), Time.Now);
        var speed = 0f;
        var isKnown = _sightings.TryGetValue(enemy, out var last) && now - last.Time < 1.5f;
        SawSomethingNew |= !isKnown;

        // Glances too close together show no movement worth judging by.
        if (isKnown && now - last.Time < 0.08f)
            return last.Speed;
        if (isKnown)
            speed = float.Lerp(last.Speed, Vector2.Distance(position, last.Position) / (now - last.Time), SpeedLearning);
        _sightings[enemy] = (position, now, speed);
        return speed;
    }

    private void Notice(List<Hazard> hazards)
    {
        SawSomethingNew |= hazards.Exists(hazard => !_noticedAt.ContainsKey(hazard.Source));
        _noticedAt = hazards.ToDictionary(
            hazard => hazard.Source,
            hazard => _noticedAt.TryGetValue(hazard.Source, out var time)
                ? time

                // Without a reaction of its own, the slowness is in the time that each decision takes.
                : Time.Now + (eyes.ShotReaction is { } reaction ? reaction.Draw(random) : 0f));
        Hazards.Clear();
        Hazards.AddRange(hazards.Where(hazard => _noticedAt[hazard.Source] <= Time.Now));
    }
}
