/*
 * Runs the engine with crowds of growing size and prints a table row for each, with the time of a
 * step, the time for each body and the bytes allocated. Every crowd gets a new engine and a
 * temporary data folder, so none inherits bodies from the one before.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Fivefold.Playtest.Bench;

/// <summary>Times a packed crowd that chases a circling point. The cost for each body should stay level, and nothing be allocated.</summary>
internal static class PhysicsBenchmark
{
    /// <summary>
    /// Steps run before timing, so that the crowd has left its starting places and packed together
    /// round the point.
    /// </summary>
    private const int WarmUpSteps = 1500;
    private const int MeasuredSteps = 1000;

    public static Command Command()
    {
        var command = new Command("bench-physics", "Time physics steps with 250 to 4,000 moving, colliding bodies.");
        command.SetAction(_ =>
        {
            // Once unreported, so that the code is fully compiled.
            Measure(500);
            Console.WriteLine("bodies  ms/step  µs/body  bytes allocated");
            foreach (var count in (int[])[250, 500, 1000, 2000, 4000])
            {
                var (milliseconds, bytes) = Measure(count);
                // The time for each body is in microseconds: 2 ms with 500 bodies gives 4. The
                // bytes are the total of all measured steps, not of one.
                Console.WriteLine(FormattableString.Invariant($"{count,6}  {milliseconds,7:F3}  {milliseconds * 1000 / count,7:F2}  {bytes,15}"));
            }
        });
        return command;
    }

    private static (double MillisecondsPerStep, long Bytes) Measure(int count)
    {
        var dataFolder = Directory.CreateTempSubdirectory("fivefold-bench-");
        try
        {
            // Disposed at the end of the try block, before the folder it was given is deleted.
            using var engine = new Engine(new EngineOptions { DataFolder = dataFolder.FullName });
            for (var i = 0; i < count; i++)
            {
                // The radius grows with the root of the count, so the area for each body stays the
                // same: 10 for 400 bodies, 20 for 1,600.
                Scene.Active.Container.Spawn(new SceneObject("Chaser")
                    .At((Rng.InsideUnitCircle * MathF.Sqrt(count) * 0.5f).OnGround())
                    .With(new Body { FreezeY = true }, CapsuleCollider.Standing(0.45f, 2f), new Chaser()));
            }
            for (var i = 0; i < WarmUpSteps; i++)
                engine.Step(Time.PhysicsStep);

            // Allocated before the byte counter is read, so that the array isn't counted.
            var times = new double[MeasuredSteps];
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < times.Length; i++)
            {
                var start = Stopwatch.GetTimestamp();
                engine.Step(Time.PhysicsStep);
                times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

            // The median, which other programs on the machine disturb least.
            return (times.Order().ElementAt(times.Length / 2), bytes);
        }
        finally
        {
            dataFolder.Delete(recursive: true);
        }
    }

    private sealed class Chaser : Component
    {
        protected override void OnPhysicsStep()
        {
            // The point circles at radius 6 and half a radian a second, which makes its speed 3,
            // the same as the chasers'. A lap takes about 12.6 seconds.
            var (sin, cos) = MathF.SinCos(Time.Now / 2f);
            SceneObject.Get<Body>().Velocity = (new Vector3(sin, 0f, cos) * 6f - Transform.Position).Normalized() * 3f;
        }
    }
}
