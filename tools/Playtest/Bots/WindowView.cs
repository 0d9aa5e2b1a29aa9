using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Enemies;

namespace Fivefold.Playtest.Bots;

/// <summary>
/// The battle of a player who sees only the window: what it shows now, where they last saw a boss, the stretches of fence
/// that they have seen, how fast things seemed to move, each machine's element only while its badge shows, and the cards
/// only when they look at them.
/// </summary>
internal sealed class WindowView(Squad squad, Random random, Perception.Window eyes) : BattleView(squad, random, eyes)
{
    /// <summary>How much of a new sighting of an enemy's speed goes into the guess.</summary>
    private const float SpeedLearning = 0.4f;

    private readonly Perception.Window _eyes = eyes;
    private readonly Dictionary<Enemy, (Vector2 Position, float Time, float Speed)> _sightings = [];
    private readonly Dictionary<object, (Vector2 Position, float Time)> _shotSightings = [];
    private readonly Dictionary<Collider, (Vector2 Point, Vector2 Outward)> _fences = [];
    private Sight? _sight;
    private float _nextCards;

    public override IReadOnlyList<Vector2> Area => [];

    public override IReadOnlyDictionary<Collider, (Vector2 Point, Vector2 Outward)> Fences => _fences;

    /// <summary>Back to where the fight was last seen, or else to the middle of the fence seen so far.</summary>
    public override Vector2 Rallying => LastSeenFight
        ?? (_fences.Count > 0 ? _fences.Values.Aggregate(Vector2.Zero, (sum, fence) => sum + fence.Point) / _fences.Count : Position);

    public override float FightingDistance => _eyes.KeepsOff ?? GunDistance;

    protected override bool CardsCost => _eyes.CardGlances is not null;

    protected override bool GlancesAtCards()
    {
        if (_eyes.CardGlances is not { } glances || Time.RealNow < _nextCards)
            return false;

        _nextCards = Time.RealNow + glances.Draw(Random);
        return true;
    }

    /// <summary>The field between the HUD's bars, less whatever the HUD shows over it now.</summary>
    protected override void OpenEyes() => _sight = Sight.OfBattle(Scene.Active);

    protected override bool Shows(Vector3 point) => _sight?.Shows(point) ?? false;

    protected override bool KnowsOf(Vector3 point) => Shows(point);

    protected override IEnumerable<Hazard> HazardsShownBy(Component component, Vector3 at) =>
        Shows(at) ? Hazard.ShownBy(component, readsBosses: false) : [];

    /// <summary>Remembers a side of the fence once some of it shows. Its walls stand outside it, a wall's width to the side.</summary>
    protected override void LearnGround(Component component)
    {
        if (component is not BoxCollider { SceneObject: { Name: "Wall", Parent.Name: "Fence" } } wall || _fences.ContainsKey(wall))
            return;

        var (at, across, along) = (wall.Transform.Position.XZ(), wall.Transform.Right.XZ(), wall.Transform.Forward.XZ());
        var outward = Vector2.Dot(across, at - Position) > 0f ? across : -across;
        var middle = at - outward * wall.Size.X / 2f;
        var halfLength = (wall.Size.Z - wall.Size.X) / 2f;
        if (Enumerable.Range(-2, 5).Any(step => Shows((middle + along * halfLength * step / 2f).OnGround())))
            _fences[wall] = (middle, outward);
    }

    /// <summary>Its speed is guessed from the window, and its element known only while its badge shows there.</summary>
    protected override Foe SizeUp(Enemy enemy)
    {
        var knowsElement = enemy.ElementalUnit is { UnitObject.IsActiveInHierarchy: true } badge && Shows(badge.ElementalIcon.Transform.Position);
        return Foe.Of(enemy, Guess(enemy), knowsElement);
    }

    /// <summary>Gives each shot the velocity that it seemed to have between the last two glances at it.</summary>
    protected override void Track(List<Hazard> hazards)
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
}
