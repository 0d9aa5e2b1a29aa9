namespace Fivefold.Playtest.Bots;

/// <summary>How a bot plays: what it takes in of a battle and when, how it spends in the lobby, and whether it fights at all.</summary>
/// <param name="StandsStill">Touches nothing in battle, unless a tutorial or a popup insists.</param>
internal sealed record PlayStyle(Perception Perception, SpendingPolicy Spending, bool StandsStill = false)
{
    /// <summary>Knows the game well: sees the whole field and reckons with the game's tables.</summary>
    public static PlayStyle Seasoned(bool neverSpends = false) => new(Perception.Seasoned, SpendingPolicy.ByTables(neverSpends));

    /// <summary>New to the game: sees only the window, reacts late and walks a little off, and spends as the screens suggest.</summary>
    public static PlayStyle Newcomer(bool neverSpends = false) => new(Perception.Newcomer, SpendingPolicy.AsScreensSuggest(neverSpends));

    /// <summary>Plays now and then, at ease: as a newcomer, but slower still, less exact, and watching only what is close.</summary>
    public static PlayStyle Casual(bool neverSpends = false) => new(Perception.Casual, SpendingPolicy.AsScreensSuggest(neverSpends));

    /// <summary>The style that a command's options ask for; casual wins over newcomer when both are given.</summary>
    public static PlayStyle Of(bool standsStill, bool neverSpends, bool isNewcomer, bool isCasual)
    {
        var style = isCasual ? Casual(neverSpends) : isNewcomer ? Newcomer(neverSpends) : Seasoned(neverSpends);
        return style with { StandsStill = standsStill };
    }
}
