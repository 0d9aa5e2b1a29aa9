using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Enemies;
using Fivefold.Game.Enemies.Bosses;
using Fivefold.Game.Enemies.Feedback;
using Fivefold.Game.Skills.Chests;

namespace Fivefold.Playtest.Bots;

/// <summary>
/// What a player knows of a battle: what is on screen, shots and warnings only after a moment, where a chest fell, and the
/// hero cards as last read. Each <see cref="Perception"/> makes its own kind, which says what more it knows or less it sees.
/// </summary>
internal abstract class BattleView(Squad squad, Random random, Perception eyes)
{
    private Dictionary<object, float> _noticedAt = [];

    public Squad Squad => squad;
    public Vector2 Position => squad.Transform.Position.XZ();

    /// <summary>The ground plan's corners, if it is known.</summary>
    public abstract IReadOnlyList<Vector2> Area { get; }

    /// <summary>A point on each side of the fence seen so far, and the way out through it: the map of the ground from the window.</summary>
    public virtual IReadOnlyDictionary<Collider, (Vector2 Point, Vector2 Outward)> Fences { get; } = new Dictionary<Collider, (Vector2, Vector2)>();

    /// <summary>Where to go with nothing in sight.</summary>
    public abstract Vector2 Rallying { get; }

    /// <summary>How far, in metres, to keep from what the squad fights.</summary>
    public abstract float FightingDistance { get; }

    public List<Foe> Foes { get; } = [];
    public List<Hazard> Hazards { get; } = [];
    public List<Vector2> Coins { get; } = [];
    public Vector2? Chest { get; private set; }

    /// <summary>The heroes as their cards showed them at the last look that took them in.</summary>
    public List<Card> Cards { get; } = [];

    /// <summary>Where the boss that ends the level was last seen, for one that has gone off screen.</summary>
    public Vector2? LastSeenBoss { get; private set; }

    /// <summary>The middle of a boss's ring, once there is one.</summary>
    public Vector2? Arena { get; private set; }

    /// <summary>Where an enemy was last seen, until the squad gets back there.</summary>
    public Vector2? LastSeenFight { get; private set; }

    /// <summary>Whether the last look found an enemy or a threat that was not in sight the look before.</summary>
    public bool SawSomethingNew { get; protected set; }

    /// <summary>Whether the last look went to the hero cards, and so took in nothing of the field.</summary>
    public bool ReadCards { get; private set; }

    protected Random Random => random;

    public void Look()
    {
        SawSomethingNew = false;
        ReadCards = GlancesAtCards();
        if (ReadCards)
        {
            Read();
            return;
        }

        Foes.Clear();
        Coins.Clear();
        Chest = null;
        List<Hazard> hazards = [];
        List<Enemy> enemies = [];
        OpenEyes();
        foreach (var component in Scene.Active.FindAll<Component>().Where(component => component.SceneObject.IsActiveInHierarchy))
        {
            var at = component.Transform.Position;
            hazards.AddRange(HazardsShownBy(component, at));
            switch (component)
            {
                case Enemy { IsAlive: true } enemy when Notices(enemy, at):
                    enemies.Add(enemy);
                    break;
                case SoftLoot when Shows(at):
                    Coins.Add(at.XZ());
                    break;
                case Chest chest when !chest.Vfx.IsActiveInHierarchy && KnowsOf(at):
                    Chest ??= at.XZ();
                    break;
                case WallUnit when KnowsOf(at):
                    Arena = at.XZ();
                    break;
                default:
                    LearnGround(component);
                    break;
            }
        }
        var sawBoss = Heed(enemies);
        hazards.RemoveAll(hazard => hazard.IsShot && Vector2.Distance(hazard.From, Position) > eyes.ShotsHeldWithin);
        Track(hazards);
        if (Nearest(Foes) is { } fight)
            LastSeenFight = fight.Position;
        else if (LastSeenFight is { } last && Vector2.Distance(last, Position) < 2f)
            LastSeenFight = null;
        if (sawBoss)
            LastSeenBoss = Foes.Where(foe => foe.EndsLevel).MinBy(foe => Vector2.Distance(foe.Position, Position)).Position;
        else if (LastSeenBoss is { } boss && Vector2.Distance(boss, Position) < 4f)
            LastSeenBoss = null;
        Notice(hazards);
        if (!CardsCost)
            Read();
    }

    /// <summary>Whether reading the cards takes a look of its own, which then sees nothing of the field.</summary>
    protected virtual bool CardsCost => false;

    /// <summary>Whether this look goes to the cards.</summary>
    protected virtual bool GlancesAtCards() => false;

    /// <summary>Gets ready for a look at the field.</summary>
    protected virtual void OpenEyes()
    {
    }

    /// <summary>Whether a point falls in what the eyes take in.</summary>
    protected abstract bool Shows(Vector3 point);

    /// <summary>Whether the player knows where something at a point is, seen or not.</summary>
    protected abstract bool KnowsOf(Vector3 point);

    protected virtual bool Notices(Enemy enemy, Vector3 at) => Shows(at);

    /// <summary>The shots and lines of fire that a component shows to these eyes.</summary>
    protected abstract IEnumerable<Hazard> HazardsShownBy(Component component, Vector3 at);

    /// <summary>Takes in the lie of the ground from a component that is not a thing to fight, take or avoid.</summary>
    protected virtual void LearnGround(Component component)
    {
    }

    /// <summary>An enemy as these eyes size it up.</summary>
    protected abstract Foe SizeUp(Enemy enemy);

    /// <summary>Gives the shots in sight what the eyes can tell of their movement.</summary>
    protected virtual void Track(List<Hazard> hazards)
    {
    }

    /// <summary>The distance at which the guns open fire, as the game's tables have it, less a little to be sure.</summary>
    protected float GunDistance => Math.Min(
        squad.CharactersInSquad.Where(hero => !hero.IsDead).Average(hero => hero.CharacterAttack.Range) - 1.5f,
        6.5f);

    /// <summary>Sizes up the enemies in sight, and tells whether a boss is among them.</summary>
    private bool Heed(List<Enemy> enemies)
    {
        var sawBoss = false;
        foreach (var enemy in enemies)
        {
            Foes.Add(SizeUp(enemy));
            sawBoss |= enemy is Boss or LocalBoss;
        }
        return sawBoss;
    }

    private void Read()
    {
        Cards.Clear();
        Cards.AddRange(squad.CharactersInSquad.Select(hero => new Card(hero, hero.IsDead ? 0f : hero.Health.HealthPercent, hero.Stats.ElementalType)));
    }

    private Foe? Nearest(List<Foe> foes) => foes.Count == 0 ? null : foes.MinBy(foe => Vector2.Distance(foe.Position, Position));

    /// <summary>Takes in each shot and warning a reaction's time after it came into sight, and counts it as news only then.</summary>
    private void Notice(List<Hazard> hazards)
    {
        var heeded = Hazards.Select(hazard => hazard.Source).ToHashSet();
        _noticedAt = hazards.ToDictionary(
            hazard => hazard.Source,
            hazard => _noticedAt.TryGetValue(hazard.Source, out var time)
                ? time

                // Without a reaction of its own, the slowness is in the time that steering takes.
                : Time.Now + (eyes.ShotReaction is { } reaction ? reaction.Draw(random) : 0f));
        Hazards.Clear();
        Hazards.AddRange(hazards.Where(hazard => _noticedAt[hazard.Source] <= Time.Now));
        SawSomethingNew |= Hazards.Exists(hazard => !heeded.Contains(hazard.Source));
    }

    /// <summary>A hero as the cards show it: its health, from 0 to 1, and its element.</summary>
    public readonly record struct Card(Character Hero, float Health, EElementalType Element)
    {
        public bool IsDead => Health <= 0f;
    }
}
