using System.CommandLine;
using Fivefold.Desktop;

namespace Fivefold.Playtest.Tour;

internal static class TourCommand
{
    /// <summary>Each leg is a new game in a window of its own.</summary>
    private static readonly OrderedDictionary<string, Action<Visit>> Legs = new()
    {
        ["start"] = StartLeg.Walk,
        ["menu"] = MenuLeg.Walk,
        ["map"] = MapLeg.Walk,
        ["chapter"] = BattleLegs.Chapters,
        ["battle"] = BattleLegs.Screens,
        ["busiest"] = BattleLegs.Busiest,
        ["auto"] = BattleLegs.OnAuto,
        ["drone"] = BattleLegs.DroneSkills,
        ["bosses"] = BossLegs.Walk,
        ["debug"] = DebugLeg.Walk,
    };

    public static Command Command()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where the pictures go.", Required = true };
        var height = new Option<int>("--height") { Description = "Of a picture; the screen must be as tall.", DefaultValueFactory = _ => 1280 };
        var only = new Option<string[]>("--only") { Description = "Take only these legs.", AllowMultipleArgumentsPerToken = true };
        only.AcceptOnlyFromAmong([.. Legs.Keys]);
        var command = new Command("tour",
            "Photograph every screen, popup, map, boss and drone skill with the real renderer.") { folder, height, only };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(height), given.GetValue(only) ?? []));
        return command;
    }

    private static int Run(DirectoryInfo folder, int height, string[] only)
    {
        folder.Create();
        var album = new Album(folder);
        var failures = 0;
        foreach (var (name, walk) in Legs.Where(leg => only.Length == 0 || only.Contains(leg.Key)))
        {
            using var game = new Playthrough(seed: 1, isDebug: name == "debug");
            using var window = new GameWindow(game.Engine, (height * 9 / 16, height));
            failures += PlaytestException.ToExitCode(game, () => walk(new Visit(name, game, window, album)));
        }

        Console.WriteLine($"{album.Pictures.Count} pictures; all of them are on {ContactSheet.Write(album)}");
        if (only.Length == 0 && album.Unseen.Count > 0)
        {
            Console.Error.WriteLine($"There is no picture of {string.Join(", ", album.Unseen)}.");
            failures++;
        }
        return Math.Min(failures, 1);
    }
}
