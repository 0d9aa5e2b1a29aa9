/*
 * Plays a bot through the whole campaign and prints one row per level. Command declares the
 * options and hands their values to Run, which makes one Playthrough and one CampaignPlayer from
 * the same seed and calls PlayLevel until the second loop's first level is won. PlayLevel fights
 * until a win or the limit of tries. A PlaytestException breaks off the run, and ToExitCode makes
 * the exit code from it.
 */
using System.CommandLine;
using System.Globalization;
using Fivefold.Game.Foundation;
using Fivefold.Game.Progress;
using Fivefold.Playtest.Bots;

namespace Fivefold.Playtest.Campaign;

internal static class CampaignCommand
{
    public static Command Command()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };
        var tries = new Option<int>("--tries") { Description = "Give up after this many defeats at one level.", DefaultValueFactory = _ => 8 };
        var still = new Option<bool>("--still") { Description = "Stand still in battle." };
        var neverUpgrade = new Option<bool>("--never-upgrade") { Description = "Spend and equip nothing." };
        var style = PlayStyle.Option();
        var until = new Option<string?>("--until")
        {
            Description = "Stop on the world map before this level, such as 2-1, and keep the data folder (with --keep).",
        };
        var keep = new Option<DirectoryInfo?>("--keep") { Description = "Where --until leaves a copy of the data folder, to play on from by hand." };
        var command = new Command(
            "campaign",
            "Play from an empty data folder through every level and into the second loop. Each level's row gives its last try, "
            + "except for 'fall': the fewest seconds that any hero took from full health to dead, over all tries, blank if none fell.")
        {
            seed, tries, style, still, neverUpgrade, until, keep,
        };
        command.Validators.Add(result =>
        {
            // True when just one of the two is given. Run stops early only if it has both, so a
            // lone one would otherwise be ignored without a word.
            if ((result.GetValue(until) is null) != (result.GetValue(keep) is null))
                result.AddError("--until and --keep go together.");
        });
        command.SetAction(given => Run(
            given.GetValue(seed),
            given.GetValue(tries),
            PlayStyle.Of(given.GetValue(style), neverSpends: given.GetValue(neverUpgrade)) with { StandsStill = given.GetValue(still) },
            given.GetValue(until),
            given.GetValue(keep)));
        return command;
    }

    private static int Run(int seed, int mostTries, PlayStyle style, string? until, DirectoryInfo? keep)
    {
        using var game = new Playthrough(seed);
        var player = new CampaignPlayer(game, seed, style);
        return PlaytestException.ToExitCode(game, () =>
        {
            Console.WriteLine("level      result  tries  seconds  health  fall  power  recommended  squad");
            game.Start();
            do
            {
                if (until is not null && keep is not null && NextLevel(game) == until)
                {
                    // PlayLevel returns as soon as the result is known, still in the level's
                    // scene, so the bot has to play on until the map has finished loading before
                    // the folder is copied.
                    player.PlayUntil(() => game.Scene.Name == SceneNames.MiniMap && !game.Engine.Scenes.IsLoading);
                    game.Relaunch();
                    game.CopyDataFolder(keep);
                    Console.WriteLine($"Kept the data folder on the world map before {until} in {keep.FullName}.");
                    return;
                }
                PlayLevel(game, player, mostTries);
            }
            while (game.Progress.LevelsProgress is not { LevelsLoopCounter: 2, LevelIndex: 1 });

            game.Relaunch();
            // The cast comes before the division, so both work on whole numbers: 3599.9 seconds
            // become 3599, then 59 minutes.
            Console.WriteLine($"Won the campaign and the first level of its second loop in {(int)game.Seconds / 60} minutes of play.");
        });
    }

    /// <summary>
    /// Chapter 2 and level 1 give "2-1", the form that --until takes. Past the first loop the
    /// result is empty, so a level met again there doesn't match.
    /// </summary>
    private static string NextLevel(Playthrough game) =>
        game.Progress.LevelsProgress is { LevelsLoopCounter: 1 } levels ? $"{levels.Chapter}-{levels.Level}" : "";

    private static void PlayLevel(Playthrough game, CampaignPlayer player, int mostTries)
    {
        List<Battle> battles = [Battle.PlayNext(game, player)];
        // The first battle counts as a try and is always fought: a limit of 8 allows seven more,
        // and a limit of 0 or 1 none.
        while (!battles[^1].IsWon && battles.Count < mostTries)
            battles.Add(Battle.PlayNext(game, player));

        var (battle, tries) = (battles[^1], battles.Count);
        // Min skips nulls and is null only if no try saw a fall: null, 12.34 and 9.87 give "9.9".
        var fallen = battles.Min(each => each.QuickestFall) is { } seconds ? seconds.ToString("F1", CultureInfo.InvariantCulture) : "";
        Console.WriteLine(
            FormattableString.Invariant($"{battle.Level.SceneName}  {(battle.IsWon ? "won" : "lost"),-6}  {tries,5}  {battle.Seconds,7:F0}  ")
            + FormattableString.Invariant($"{battle.Health,6:P0}  {fallen,4}  {battle.Power,5}  {battle.Level.RecommendedCP,11}  {battle.Squad}"));
        // Thrown only after the row is printed, so the table still shows the last defeat.
        if (!battle.IsWon)
            throw new PlaytestException($"Gave up after {tries} defeats.");
    }
}
