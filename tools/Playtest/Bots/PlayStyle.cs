using System.CommandLine;

namespace Fivefold.Playtest.Bots;

/// <summary>How a bot plays: what it takes in of a battle and when, how it spends in the lobby, and whether it fights at all.</summary>
internal sealed record PlayStyle(Perception Perception, SpendingPolicy Spending)
{
    /// <summary>Touches nothing in battle, unless a tutorial or a popup insists.</summary>
    public bool StandsStill { get; init; }

    /// <summary>Switches Auto on, so that ultimates fire by themselves, and watches their clips.</summary>
    public bool LeavesUltimatesToAuto { get; init; }

    /// <summary>A seasoned player's: the default of every command.</summary>
    public static PlayStyle Seasoned => Of(Name.Seasoned);

    /// <summary>A style with a new spending policy, which lasts one campaign.</summary>
    public static PlayStyle Of(Name name, bool neverSpends = false) => name switch
    {
        Name.Newcomer => new(Perception.Newcomer, SpendingPolicy.AsScreensSuggest(neverSpends)),
        Name.Casual => new(Perception.Casual, SpendingPolicy.AsScreensSuggest(neverSpends)),
        _ => new(Perception.Seasoned, SpendingPolicy.ByTables(neverSpends)),
    };

    /// <summary>The styles that the commands' --style offers.</summary>
    public enum Name
    {
        /// <summary>Knows the game well: sees the whole field and reckons with the game's tables. The default, as the first.</summary>
        Seasoned,

        /// <summary>New to the game: sees only the window, reacts late and walks a little off, and spends as the screens suggest.</summary>
        Newcomer,

        /// <summary>Plays now and then, at ease: as a newcomer, but slower to decide, less exact, and with only a glance now and then for the cards.</summary>
        Casual,
    }

    /// <summary>
    /// The commands' --style, which names one of the styles. Left out, it is the enum's default, seasoned: a factory for it would
    /// show the default in the help as the enum member's name, which --style does not take.
    /// </summary>
    public static Option<Name> Option()
    {
        var option = new Option<Name>("--style") { Description = Help, HelpName = "seasoned|newcomer|casual" };
        return option.AcceptOnlyFromAmong([.. Enum.GetNames<Name>().Select(name => name.ToLowerInvariant())]);
    }

    /// <summary>Each style as it plays.</summary>
    private const string Help =
        "How the bot plays. seasoned: sees the whole field, notices a shot 0.25-0.6 s after it shows, steers a look (0.2 s) behind its eyes "
        + "and clicks at once, and spends by the game's tables. "
        + "newcomer: sees only the field that the HUD leaves open, steers and decides 0.4-0.8 s after what it saw, "
        + "goes a key (45 degrees) off on about one move in eight, and spends as the screens suggest. "
        + "casual: as a newcomer, but looks every 0.25 s, notices a shot 0.25-0.6 s after it shows, steers 0.3-0.5 s and decides 0.8-1.6 s "
        + "after what it saw, "
        + "goes a key off on about one move in four, never more, keeps some 5 m from what it fights, heeds only shots within 5 m, "
        + "lands strikes up to 1.5 m off, and gives a look to the hero cards every 3-6 s instead of the field. [default: seasoned]";
}
