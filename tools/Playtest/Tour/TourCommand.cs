/*
 * Defines the tour command and runs its legs one after another. Command declares the options and
 * hands their values to Run, which walks each chosen leg in a new game and window but collects the
 * pictures in one shared album. After the last leg it writes the contact sheet, reports what was
 * not photographed, and turns the count of failures into an exit code.
 */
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
        ["sight"] = SightLeg.Walk,
    };

    /// <summary>Taken only when asked for: whole fights, measured picture by picture.</summary>
    private static readonly string[] Measures = ["sight"];

    public static Command Command()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where the pictures go.", Required = true };
        var height = new Option<int>("--height") { Description = "Of a picture; the screen must be as tall.", DefaultValueFactory = _ => 1280 };
        var only = new Option<string[]>("--only") { Description = "Take only these legs.", AllowMultipleArgumentsPerToken = true };
        // A misspelt leg is turned down while the arguments are parsed, before any game starts.
        only.AcceptOnlyFromAmong([.. Legs.Keys]);
        var seed = new Option<int>("--seed") { Description = "Of the games and of the bots that play them.", DefaultValueFactory = _ => 1 };
        var command = new Command("tour",
            "Photograph every screen, popup, map, boss and drone skill with the real renderer; with --only sight, count in whole fights "
            + "the pictures where a hero or the leader's marks can't be picked out.") { folder, height, only, seed };
        // Without --only the list is empty, which Run takes as every leg but the measures.
        command.SetAction(given =>
            Run(given.GetRequiredValue(folder), given.GetValue(height), given.GetValue(only) ?? [], given.GetValue(seed)));
        return command;
    }

    private static int Run(DirectoryInfo folder, int height, string[] only, int seed)
    {
        folder.Create();
        var album = new Album(folder);
        var failures = 0;
        // The legs run in the order of the table, whatever order --only gives, and a name given
        // twice runs once.
        foreach (var (name, walk) in Legs.Where(leg => only.Length == 0 ? !Measures.Contains(leg.Key) : only.Contains(leg.Key)))
        {
            using var game = new Playthrough(seed, isDebug: name == "debug");
            // Multiplies before dividing, as these are whole numbers: 1280 * 9 / 16 = 720, while 9
            // / 16 alone would be 0. The window is disposed before the game whose engine it uses.
            using var window = new GameWindow(game.Engine, (height * 9 / 16, height));
            failures += PlaytestException.ToExitCode(game, () => walk(new Visit(name, game, window, album, seed)));
        }

        Console.WriteLine($"{album.Pictures.Count} pictures; all of them are on {ContactSheet.Write(album)}");
        // Only a full run is held to this, since a selection of legs leaves out pictures by
        // choice.
        if (only.Length == 0 && album.Unseen.Count > 0)
        {
            Console.Error.WriteLine($"There is no picture of {string.Join(", ", album.Unseen)}.");
            failures++;
        }
        // Three failures still give 1, so the exit code says whether something failed, not how
        // much.
        return Math.Min(failures, 1);
    }
}
