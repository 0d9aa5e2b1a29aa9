/*
 * Measures the game's performance and prints each figure to standard output as a name and a
 * number. A run without options first plays the sitting in its own process, then starts the
 * program again for each crowd of Frames and after that of Sim, one at a time. Each of those
 * processes is given both --only and --enemies, which leads it to Measure and makes it return
 * before it could start others. A battle that fails ends the whole run with an exception, after
 * the figures already printed.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Fivefold.Playtest.Bench;

internal static class BenchCommand
{
    /// <summary>
    /// Shared by the sitting and the drawn battles, so that their drawing times are for the same
    /// number of pixels.
    /// </summary>
    public static readonly (int Width, int Height) WindowSize = (540, 960);

    /// <summary>
    /// Enough that the 99th percentile isn't set by one odd frame: it is the frame at index 2970,
    /// with 29 slower ones above it. Of the 400 drawn frames it is the one at index 396, with three
    /// above it.
    /// </summary>
    private const int SimulatedFrames = 3000;
    private const int DrawnFrames = 400;

    /// <summary>The crowd that the percentiles, the simulation inside drawn frames and the allocations are measured with.</summary>
    private const int TypicalCrowd = 300;

    private const string Description = """
        Measure the start, loads, hitches, memory, and the frames of a steady battle, in which the squad walks round a circle and Auto fires
        the ultimates. Each battle is played in a process of its own, which has run nothing before it, and timed once the crowd has had
        half a minute to close in. Takes about five minutes.

        Figures, in milliseconds unless their names say otherwise:
          start_ms               from the start of the process until the lobby takes a click
          load_ms                the slowest scene load, until the new scene has been drawn
          hitch_ms               the longest frame outside loads, in a first sitting that plays a boss's level and visits every map
          peak_mb                the largest the process's working set grew during that sitting, in MiB
          frame_ms_N             the median drawn frame, simulation and drawing, with N = 60, 300 and 1,000 enemies
          frame_p99_ms_300       the 99th percentile of those frames with 300
          sim_drawn_ms_300       the simulation's share of a drawn frame with 300: the average time of the step before drawing
          alloc_bytes_per_frame  the average bytes allocated on the game's thread in a drawn frame with 300, drawing included
          sim_ms_N               the average frame without a window, with N = 300, 1,000 and 3,000 enemies
          sim_p99_ms_300         the 99th percentile of those frames with 300
        """;

    /// <summary>
    /// The names are also what --only takes: RunApart writes them with ToString and the new process
    /// parses them back.
    /// </summary>
    private enum Trial { Sitting, Frames, Sim }

    /// <summary>
    /// Both lists must contain TypicalCrowd, since Measure prints the percentile, allocation and
    /// drawn simulation figures for that count alone.
    /// </summary>
    private static readonly int[] DrawnCrowds = [60, 300, 1000];
    private static readonly int[] SimulatedCrowds = [300, 1000, 3000];

    public static Command Command()
    {
        var only = new Option<Trial?>("--only") { Description = "Run just one of the three trials. Sim needs no display." };
        var enemies = new Option<int?>("--enemies") { Description = "With Frames or Sim, play just the battle with this many enemies." };
        var verbose = new Option<bool>("--verbose") { Description = "List each scene load and each long frame." };
        var command = new Command("bench", Description) { only, enemies, verbose };
        command.SetAction(given =>
        {
            // Both are null when their option is left out, which is how a full run is told from a
            // narrowed one.
            var (trial, crowd) = (given.GetValue(only), given.GetValue(enemies));
            if (trial is null or Trial.Sitting)
            {
                // It measures from the start of the process, and what is used for the first time, so it comes first.
                MeasureSitting(given.GetValue(verbose) ? Console.Error : TextWriter.Null);
            }
            // The count is heeded only along with Frames or Sim. Without --only, or with Sitting,
            // it is ignored.
            if (trial is not (null or Trial.Sitting) && crowd is not null)
            {
                Measure(trial.Value, crowd.Value);
                return;
            }

            // Code that another battle had used would already be compiled and its data cached, which flatters the smaller crowds most.
            foreach (var kind in (Trial[])[Trial.Frames, Trial.Sim])
            {
                // After a run of just the sitting neither kind matches, so no battle is started.
                if (trial is null || trial == kind)
                {
                    foreach (var count in kind == Trial.Frames ? DrawnCrowds : SimulatedCrowds)
                        RunApart(kind, count);
                }
            }
        });
        return command;
    }

    /// <summary>
    /// The details go to the error stream, so that standard output holds nothing but figures.
    /// </summary>
    private static void MeasureSitting(TextWriter details)
    {
        // Longer steps than a player's, to get through a whole level sooner.
        using var game = new Playthrough(seed: 1) { FrameTime = 0.04f };
        var sitting = new FirstSitting(game, details);
        sitting.Play();

        using var process = Process.GetCurrentProcess();
        Print("start_ms", Math.Round(sitting.StartMilliseconds));
        Print("load_ms", Math.Round(sitting.SlowestLoadMilliseconds));
        Print("hitch_ms", Math.Round(sitting.LongestFrameMilliseconds));
        // The shift divides bytes by 1,048,576 and rounds down, so 209,715,200 becomes 200. The
        // peak is that of the whole process so far, so it has to be read after Play.
        Print("peak_mb", process.PeakWorkingSet64 >> 20);
    }

    /// <summary>
    /// Plays one battle in this process. Whatever isn't Frames is measured as Sim, so callers must
    /// keep Sitting out.
    /// </summary>
    private static void Measure(Trial trial, int enemies)
    {
        if (trial == Trial.Frames)
        {
            var frames = SteadyBattle.Measure(enemies, DrawnFrames, isDrawn: true);
            Print($"frame_ms_{enemies}", Percentile(frames, frame => frame.Milliseconds, 0.5));
            if (enemies != TypicalCrowd)
                return;
            Print($"frame_p99_ms_{enemies}", Percentile(frames, frame => frame.Milliseconds, 0.99));
            // Drawing is taken off frame by frame before averaging: a frame of 9 ms with 5 of them
            // drawing counts as 4.
            Print($"sim_drawn_ms_{enemies}", frames.Average(frame => frame.Milliseconds - frame.DrawMilliseconds));
            Print("alloc_bytes_per_frame", Math.Round(frames.Average(frame => frame.AllocatedBytes)));
        }
        else
        {
            var frames = SteadyBattle.Measure(enemies, SimulatedFrames, isDrawn: false);
            Print($"sim_ms_{enemies}", frames.Average(frame => frame.Milliseconds));
            if (enemies == TypicalCrowd)
                Print($"sim_p99_ms_{enemies}", Percentile(frames, frame => frame.Milliseconds, 0.99));
        }
    }

    /// <summary>Plays one battle in a new process of this program, which prints its figures to the same output.</summary>
    private static void RunApart(Trial trial, int enemies)
    {
        // Started by path with the same options a user could type, so one battle can be repeated
        // by hand.
        var start = new ProcessStartInfo(Environment.ProcessPath ?? throw new PlaytestException("This program's path is unknown."));

        // Started as a library by the runtime's own host, rather than by its launcher.
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Add(typeof(BenchCommand).Assembly.Location);
        foreach (var argument in (string[])["bench", "--only", trial.ToString(), "--enemies", enemies.ToString(CultureInfo.InvariantCulture)])
            start.ArgumentList.Add(argument);

        using var process = Process.Start(start) ?? throw new PlaytestException("The benchmark could not start itself again.");
        // Waiting here keeps two battles from competing for the processor and distorting each
        // other's times.
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new PlaytestException($"The {trial} trial with {enemies} enemies failed, with exit code {process.ExitCode}.");
    }

    /// <summary>
    /// Sorts the figures and takes the one at the share of the count, rounded down, without
    /// interpolating: of 400 frames, 0.5 gives index 200. The list must not be empty and the share
    /// must be below 1, or the index falls outside it and ElementAt throws.
    /// </summary>
    private static double Percentile(List<FrameTimer.Frame> frames, Func<FrameTimer.Frame, double> figure, double share) =>
        frames.Select(figure).Order().ElementAt((int)(frames.Count * share));

    /// <summary>
    /// At most two decimals, with a point whatever the machine's language: 16.667 is printed as
    /// 16.67, and 16 as 16.
    /// </summary>
    private static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));
}
