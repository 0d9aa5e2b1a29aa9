/*
 * Defines the "balance" command, which plays a range of levels and prints how the battles went.
 * Its action turns the options into one Rehearsal for each pair of level and seed. Print plays
 * them in parallel, each in a game of its own, and gathers the outcomes by level into rows of
 * averages. Nothing is printed until the last battle is over.
 */
using System.CommandLine;
using System.Globalization;
using Fivefold.Playtest.Bots;

namespace Fivefold.Playtest.Balance;

/// <summary>Rehearses levels on several seeds and prints a row for each: the quick answer to "what did my change do?".</summary>
internal static class BalanceReport
{
    public static Command Command()
    {
        var first = new Option<int>("--from") { Description = "The first level, by its number over all chapters.", DefaultValueFactory = _ => 1 };
        var last = new Option<int>("--to") { Description = "The last level.", DefaultValueFactory = _ => 20 };
        var seeds = new Option<int>("--seeds") { Description = "Tries at each level.", DefaultValueFactory = _ => 4 };
        var spending = new Option<float>("--spending")
        {
            Description = "The share of the earlier levels' pay spent on heroes: evenly on the squad by a formula, or, with a style that "
                + "spends as the screens suggest, by that player in the lobby.",
            DefaultValueFactory = _ => 1f,
        };
        var heroes = new Option<int[]>("--heroes")
        {
            Description = "The squad, by hero number, trained by the formula whatever the style.", AllowMultipleArgumentsPerToken = true,
        };
        var still = new Option<bool>("--still") { Description = "Stand still." };
        var style = PlayStyle.Option();
        var auto = new Option<bool>("--auto") { Description = "Let ultimates fire by themselves, and watch their clips." };
        var jobs = new Option<int>("--jobs") { Description = "Battles played at once.", DefaultValueFactory = _ => 3 };
        var command = new Command("balance", "Play single levels with the squad that a player would have there.")
        {
            first, last, seeds, spending, heroes, style, still, auto, jobs,
        };
        command.SetAction(given =>
        {
            // Without ids the squad stays null, and the rehearsal falls back on the heroes who
            // have joined by that level. An id without a matching enum name makes Parse throw
            // before any battle starts.
            var squad = given.GetValue(heroes) is { Length: > 0 } ids
                ? Array.ConvertAll(ids, id => Enum.Parse<ECharacterId>($"Character_{id}"))
                : null;
            // Both ends count, hence the + 1: the defaults give 20 levels with 4 seeds each, 80
            // battles. Levels form the outer loop, which puts the rows in level order later. A
            // last level more than one below the first makes Range throw.
            var rehearsals =
                from level in Enumerable.Range(given.GetValue(first), given.GetValue(last) - given.GetValue(first) + 1)
                from seed in Enumerable.Range(1, given.GetValue(seeds))
                select new Rehearsal(level, seed)
                {
                    // The with expression changes a copy of the chosen style. Both flags are set
                    // from the command line even when they are not given, so they replace whatever
                    // the style had.
                    ShareSpent = given.GetValue(spending), Heroes = squad,
                    Style = PlayStyle.Of(given.GetValue(style)) with { StandsStill = given.GetValue(still), LeavesUltimatesToAuto = given.GetValue(auto) },
                };
            Print([.. rehearsals], given.GetValue(jobs));
        });
        return command;
    }

    private static void Print(Rehearsal[] rehearsals, int jobs)
    {
        var outcomes = new Rehearsal.Outcome[rehearsals.Length];
        // Each battle writes only to its own slot, so no lock is needed, and the outcomes keep the
        // order of the rehearsals however the battles finish. An exception in one of them surfaces
        // here, before any row is printed.
        Parallel.For(0, outcomes.Length, new ParallelOptions { MaxDegreeOfParallelism = jobs }, i => outcomes[i] = rehearsals[i].Play());

        Console.WriteLine("level      won  seconds  health  lowest  ultimates  clips   power  recommended");
        // GroupBy keeps the order in which the levels first appear.
        foreach (var tries in outcomes.GroupBy(outcome => outcome.Level.SceneName))
        {
            // The invariant culture keeps the numbers alike on all machines. Three wins in four
            // tries print as 3/4, and most other columns are averages over the tries, lost ones
            // included. Power and the recommended value are taken from the first try.
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{tries.Key}  {tries.Count(t => t.IsWon)}/{tries.Count()}  {tries.Average(t => t.Seconds),7:F0}"
                + $"  {tries.Average(t => t.Health),6:P0}  {tries.Average(t => t.LowestHealth),6:P0}  {tries.Average(t => t.Ultimates),9:F1}"
                + $"  {tries.Average(t => t.ClipShare),5:P1}  {tries.First().Power,5}  {tries.First().Level.RecommendedCP,11}"));
        }
    }
}
