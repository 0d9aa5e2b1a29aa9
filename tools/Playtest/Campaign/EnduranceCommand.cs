using System.CommandLine;
using Fivefold.Playtest.Bots;
using R3;

namespace Fivefold.Playtest.Campaign;

/// <summary>Plays battle after battle in one run, and counts what stays behind each time that the map is back.</summary>
internal static class EnduranceCommand
{
    public static Command Command()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var levels = new Option<int>("--levels") { Description = "Levels to win.", DefaultValueFactory = _ => 50 };
        var command = new Command("endurance", "Play many levels in one run, watching memory and subscriptions.") { seed, levels };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(levels)));
        return command;
    }

    private static int Run(int seed, int levels)
    {
        ObservableTracker.EnableTracking = true;
        using var game = new Playthrough(seed);
        var player = new CampaignPlayer(game, seed);
        List<WeakReference<Scene>> scenes = [];
        game.FrameEnded += () =>
        {
            if (scenes.Count == 0 || !scenes[^1].TryGetTarget(out var last) || last != game.Scene)
                scenes.Add(new(game.Scene));
        };

        return PlaytestException.ToExitCode(game, () =>
        {
            Console.WriteLine("wins  heap_mb  subscriptions  scenes_held");
            game.Start();
            for (var wins = 0; wins < levels;)
            {
                if (!Battle.PlayNext(game, player).IsWon)
                    continue;

                player.PlayUntil(() => game.Scene.Name == SceneNames.MiniMap);
                game.Wait(2f);
                Count(++wins, scenes);
            }
        });
    }

    private static void Count(int wins, List<WeakReference<Scene>> scenes)
    {
        var (megabytes, subscriptions) = (GC.GetTotalMemory(forceFullCollection: true) / 1e6, 0);
        ObservableTracker.ForEachActiveTask(_ => subscriptions++);
        var held = scenes.SkipLast(1).Select(scene => scene.TryGetTarget(out var alive) ? alive.Name : null).OfType<string>().ToList();
        Console.WriteLine(FormattableString.Invariant($"{wins,4}  {megabytes,7:F1}  {subscriptions,13}  {string.Join(", ", held)}"));
    }
}
