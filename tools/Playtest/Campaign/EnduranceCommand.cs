/*
 * Plays a given number of levels in one process and prints the heap and the live subscriptions
 * after each, to show what piles up. Run notes each new scene through the FrameEnded event, and
 * Count then checks how many of them are still in memory. Too many end the run with a
 * PlaytestException.
 */
using System.CommandLine;
using Fivefold.Playtest.Bots;
using R3;

namespace Fivefold.Playtest.Campaign;

/// <summary>Plays battle after battle in one run, and counts what stays behind after each.</summary>
internal static class EnduranceCommand
{
    public static Command Command()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var levels = new Option<int>("--levels") { Description = "Levels to play, won or lost.", DefaultValueFactory = _ => 50 };
        var command = new Command("endurance", "Play many levels in one run, watching memory and subscriptions.") { seed, levels };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(levels)));
        return command;
    }

    private static int Run(int seed, int levels)
    {
        // Set before the game is made, because R3 lists only the subscriptions that begin while
        // tracking is on.
        ObservableTracker.EnableTracking = true;
        using var game = new Playthrough(seed);
        var player = new CampaignPlayer(game, seed);
        // Weak references, as a list of the scenes themselves would keep alive what it is meant to
        // see go.
        List<WeakReference<Scene>> scenes = [];
        game.FrameEnded += () =>
        {
            if (scenes.Count == 0 || !scenes[^1].TryGetTarget(out var last) || last != game.Scene)
                scenes.Add(new(game.Scene));
        };

        return PlaytestException.ToExitCode(game, () =>
        {
            Console.WriteLine("level  heap_mb  subscriptions");
            game.Start();
            for (var played = 1; played <= levels; played++)
            {
                Battle.PlayNext(game, player);
                var level = game.Scene;
                // The battle ends with its scene still open, so the bot plays on until another
                // takes its place.
                player.PlayUntil(() => game.Scene != level);
                game.Wait(2f);
                Count(played, scenes);
            }
        });
    }

    private static void Count(int played, List<WeakReference<Scene>> scenes)
    {
        // The forced collection must come before the scenes are counted below, or garbage not yet
        // collected would pass for scenes still held.
        var (megabytes, subscriptions) = (GC.GetTotalMemory(forceFullCollection: true) / 1e6, 0);
        ObservableTracker.ForEachActiveTask(_ => subscriptions++);
        Console.WriteLine(FormattableString.Invariant($"{played,5}  {megabytes,7:F1}  {subscriptions,13}"));

        // Two may live: this one, and the last level, which the bot still remembers.
        var alive = scenes.Select(scene => scene.TryGetTarget(out var target) ? target.Name : null).OfType<string>().ToList();
        if (alive.Count > 2)
            throw new PlaytestException($"Something holds on to scenes that have ended: {string.Join(", ", alive)}.");
    }
}
