/*
 * Splits the asked game time into sittings of random play, each in a Playthrough of its own, and
 * stops at the first that fails.
 */
using System.CommandLine;

namespace Fivefold.Playtest.Monkey;

internal static class MonkeyCommand
{
    private const int LongestSittingMinutes = 10;

    public static Command Command()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed replays exactly.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 30 };
        var trace = new Option<bool>("--trace") { Description = "Print every move." };
        var command = new Command("monkey", "Play with random input, from an empty save and from advanced ones.") { seed, minutes, trace };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes), given.GetValue(trace) ? Console.Out : TextWriter.Null));
        return command;
    }

    private static int Run(int seed, int minutes, TextWriter trace)
    {
        var random = new Random(seed);
        // Rounds up, with at least two so that both a new and an advanced save get a turn: 35
        // minutes make 4 sittings of 8.75, and 5 make 2 of 2.5.
        var sittings = Math.Max(2, (minutes + LongestSittingMinutes - 1) / LongestSittingMinutes);
        for (var number = 0; number < sittings; number++)
        {
            // Both seeds come from the one generator, so the order of these draws is part of what
            // a seed replays.
            using var game = new Playthrough(random.Next());
            var sitting = new Sitting(game, new Random(random.Next()), trace);
            if (PlaytestException.ToExitCode(game, () => Console.WriteLine(sitting.Play(minutes * 60.0 / sittings, isNewPlayer: number == 0))) != 0)
                return 1;
        }
        return 0;
    }
}
