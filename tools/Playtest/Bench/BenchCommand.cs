using System.CommandLine;
using System.Diagnostics;

namespace Fivefold.Playtest.Bench;

internal static class BenchCommand
{
    public static readonly (int Width, int Height) WindowSize = (540, 960);

    private const int SimulatedFrames = 3000;
    private const int DrawnFrames = 400;

    private enum Trial { Sitting, Frames, Sim }

    public static Command Command()
    {
        var only = new Option<Trial?>("--only") { Description = "Run just one of the three trials. Sim needs no display." };
        var verbose = new Option<bool>("--verbose") { Description = "List each scene load and each long frame." };
        var command = new Command("bench", "Measure the start, loads, hitches, memory and a steady battle's frames. Takes about three minutes.")
        {
            only, verbose,
        };
        command.SetAction(given =>
        {
            bool Runs(Trial trial) => (given.GetValue(only) ?? trial) == trial;

            // The sitting comes first: it measures from the start of the process, and what is used for the first time.
            if (Runs(Trial.Sitting))
                MeasureSitting(given.GetValue(verbose) ? Console.Error : TextWriter.Null);
            if (Runs(Trial.Frames))
                MeasureFrames();
            if (Runs(Trial.Sim))
                MeasureSimulation();
        });
        return command;
    }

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
        Print("peak_mb", process.PeakWorkingSet64 >> 20);
    }

    private static void MeasureFrames()
    {
        foreach (var enemies in (int[])[60, 300])
            Print($"frame_ms_{enemies}", Percentile(SteadyBattle.Measure(enemies, DrawnFrames, isDrawn: true), 0.5));
    }

    private static void MeasureSimulation()
    {
        var frames = SteadyBattle.Measure(300, SimulatedFrames, isDrawn: false);
        Print("sim_ms_300", frames.Average(frame => frame.Milliseconds));
        Print("sim_p99_ms_300", Percentile(frames, 0.99));
        Print("sim_ms_1000", SteadyBattle.Measure(1000, SimulatedFrames, isDrawn: false).Average(frame => frame.Milliseconds));
        Print("alloc_bytes_per_frame", Math.Round(frames.Average(frame => frame.AllocatedBytes)));
    }

    private static double Percentile(List<FrameTimer.Frame> frames, double share) =>
        frames.Select(frame => frame.Milliseconds).Order().ElementAt((int)(frames.Count * share));

    private static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));
}
