namespace Fivefold.Playtest.Bots;

/// <summary>What a player takes in of a battle, how often, and how long they take to act on it and how exactly.</summary>
internal sealed record Perception
{
    /// <summary>Glances five times a second and acts on each at once, with the field's whole plan in mind.</summary>
    public static Perception Seasoned { get; } = new();

    /// <summary>Watches the window closely, and thinks a moment before each move.</summary>
    public static Perception Newcomer { get; } = new()
    {
        SeesOnlyWindow = true, LookSeconds = 0.05f, Thought = new(0.4f, 0.8f), ShotReaction = null, WayError = 0.3f,
    };

    /// <summary>Looks now and then, thinks at leisure, and keeps an eye only on what is close.</summary>
    public static Perception Casual { get; } = Newcomer with
    {
        LookSeconds = 0.25f,
        Thought = new(0.8f, 1.6f),
        WayError = 0.6f,
        StrikeMiss = 1.5f,
        MachinesHeld = 8,
        ShotsHeldWithin = 5f,
        ReadsOnlyShownBadges = true,
    };

    /// <summary>
    /// Sees only the field that the HUD leaves open, and knows of the ground only the fence seen so far; otherwise a little
    /// round the whole view, the ground plan, and where every boss is and what it is about to do.
    /// </summary>
    public bool SeesOnlyWindow { get; init; }

    /// <summary>How often the eyes take in the field.</summary>
    public float LookSeconds { get; init; } = 0.2f;

    /// <summary>The time from a look to acting on it. Without it, the hands act at each look, a look behind the eyes.</summary>
    public Span? Thought { get; init; }

    /// <summary>The moment it takes to notice a shot or a warning that has come into sight; none when it is part of the thought.</summary>
    public Span? ShotReaction { get; init; } = new(0.25f, 0.6f);

    /// <summary>How far off, in radians, a chosen way usually is before the keys round it.</summary>
    public float WayError { get; init; }

    /// <summary>The farthest, in metres, that an aimed strike lands from where it was meant.</summary>
    public float StrikeMiss { get; init; }

    /// <summary>How many of the nearest machines in sight a look takes in.</summary>
    public int MachinesHeld { get; init; } = int.MaxValue;

    /// <summary>How near, in metres, a shot must be for a look to take it in.</summary>
    public float ShotsHeldWithin { get; init; } = float.PositiveInfinity;

    /// <summary>Knows a machine's element only while its badge shows in the window.</summary>
    public bool ReadsOnlyShownBadges { get; init; }

    /// <summary>A range of seconds, from which each time is drawn evenly.</summary>
    public readonly record struct Span(float Shortest, float Longest)
    {
        public float Draw(Random random) => float.Lerp(Shortest, Longest, random.NextSingle());
    }
}
