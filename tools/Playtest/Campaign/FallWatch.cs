using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Combat.Squads;

namespace Fivefold.Playtest.Campaign;

/// <summary>
/// Watches a battle frame by frame for the quickest fall: of every hero that died, the seconds of game time since it was
/// last at full health. A hero never seen at full counts from the first frame it was watched, as does one that joins later.
/// </summary>
internal sealed class FallWatch(Squad squad)
{
    private readonly Dictionary<Character, float> _lastFull = [];
    private readonly HashSet<Character> _fallen = [];

    /// <summary>Null while no hero has fallen.</summary>
    public float? Quickest { get; private set; }

    public void Watch()
    {
        foreach (var hero in squad.CharactersInSquad)
        {
            var since = _lastFull.TryAdd(hero, Time.Now) ? Time.Now : _lastFull[hero];
            if (!hero.IsDead)
            {
                if (hero.Health.HealthPercent >= 1f)
                    _lastFull[hero] = Time.Now;
            }
            else if (_fallen.Add(hero))
            {
                Quickest = MathF.Min(Quickest ?? float.MaxValue, Time.Now - since);
            }
        }
    }
}
