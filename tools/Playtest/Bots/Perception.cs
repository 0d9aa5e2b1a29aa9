using Fivefold.Game.Combat.Squads;
using Fivefold.Game.WorldMap;

namespace Fivefold.Playtest.Bots;

/// <summary>
/// What a player takes in of a battle, how often, and how long they take to act on it and how exactly. There are two kinds:
/// one who knows the whole field and one who sees only the window, and each makes its own <see cref="BattleView"/>.
/// </summary>
internal abstract record Perception
{
    /// <summary>Glances five times a second and acts on each at once, with the field's whole plan in mind.</summary>
    public static Perception Seasoned { get; } = new WholeField();

    /// <summary>Watches the window closely, and thinks a moment before each move.</summary>
    public static Perception Newcomer { get; } = new Window
    {
        LookSeconds = 0.05f,
        Steering = new(0.4f, 0.8f),
        Thought = new(0.4f, 0.8f),
        ShotReaction = null,
        EyesOnButtonSeconds = 0.35f,
        LapseChance = 0f,
        WayError = 0.45f,
    };

    /// <summary>
    /// Looks now and then, notices a shot a moment after it shows and steers a moment after that, thinks at leisure, and keeps an
    /// eye only on the shots that are close.
    /// Now and then a look goes to the cards instead of the field, and it keeps off what it fights by eye, not by the guns' range.
    /// </summary>
    public static Perception Casual { get; } = (Window)Newcomer with
    {
        LookSeconds = 0.25f,
        ShotReaction = new(0.25f, 0.6f),
        Steering = new(0.3f, 0.5f),
        Thought = new(0.8f, 1.6f),
        WayError = 0.52f,
        StrikeMiss = 1.5f,
        ShotsHeldWithin = 5f,
        CardGlances = new(3f, 6f),
        KeepsOff = 5f,
    };

    /// <summary>How often the eyes take in the field.</summary>
    public float LookSeconds { get; init; } = 0.2f;

    /// <summary>The time from a look to the keys following it.</summary>
    public Span Steering { get; init; } = new(0.2f, 0.2f);

    /// <summary>The time from a look to a click that it prompts: a new leader, an ultimate, where a strike lands.</summary>
    public Span Thought { get; init; } = new(0f, 0f);

    /// <summary>The moment it takes to notice a shot or a warning that has come into sight; none when it is part of the thought.</summary>
    public Span? ShotReaction { get; init; } = new(0.25f, 0.6f);

    /// <summary>
    /// How long a click, or now and then a stray thought, keeps the eyes off the field: they go down to the button and need a
    /// moment to find the squad again. The keys stay held, as the other hand has no reason to let go.
    /// </summary>
    public float EyesOnButtonSeconds { get; init; } = 0.7f;

    /// <summary>The chance that a look is followed by a stray thought.</summary>
    public float LapseChance { get; init; } = 0.07f;

    /// <summary>
    /// The farthest, in radians, that a chosen way turns before the keys round it; each error is drawn evenly within it.
    /// The keys give eight ways, so only an error past 22.5 degrees takes the squad a key off, 45 degrees, and none takes it further.
    /// </summary>
    public float WayError { get; init; }

    /// <summary>The farthest, in metres, that an aimed strike lands from where it was meant.</summary>
    public float StrikeMiss { get; init; }

    /// <summary>How near, in metres, a shot must be for a look to take it in.</summary>
    public float ShotsHeldWithin { get; init; } = float.PositiveInfinity;

    /// <summary>The view that this player has of a battle, made once when it begins.</summary>
    public abstract BattleView Watch(Squad squad, Random random);

    /// <summary>The world map's caches that this player knows of, filled as they show; null for one who knows them all.</summary>
    public abstract HashSet<HiddenReward>? CachesInMind();

    /// <summary>Knows the ground plan, where every boss is and what it is about to do, and sees a little round the whole view.</summary>
    private sealed record WholeField : Perception
    {
        public override BattleView Watch(Squad squad, Random random) => new WholeFieldView(squad, random, this);

        public override HashSet<HiddenReward>? CachesInMind() => null;
    }

    /// <summary>Sees only the field that the HUD leaves open, and knows of the ground only the fence seen so far.</summary>
    public sealed record Window : Perception
    {
        /// <summary>
        /// How long between looks at the hero cards, which a look then gives in place of the field. Without it the cards are
        /// read at every look, at no cost.
        /// </summary>
        public Span? CardGlances { get; init; }

        /// <summary>How far, in metres, it keeps from what it fights; without it, as far as the guns' range advises.</summary>
        public float? KeepsOff { get; init; }

        public override BattleView Watch(Squad squad, Random random) => new WindowView(squad, random, this);

        public override HashSet<HiddenReward>? CachesInMind() => [];
    }

    /// <summary>A range of seconds, from which each time is drawn evenly.</summary>
    public readonly record struct Span(float Shortest, float Longest)
    {
        public float Draw(Random random) => float.Lerp(Shortest, Longest, random.NextSingle());
    }
}
