using System.Globalization;
using Fivefold.Desktop;
using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Enemies;
using Fivefold.Game.Enemies.Bosses;
using Fivefold.Game.Ui.Hud;
using Fivefold.Playtest.Bots;

namespace Fivefold.Playtest.Tour;

/// <summary>
/// Whole fights at the thickest levels as a newcomer plays them, the squad kept alive and so surrounded often, photographed every
/// half second of game time: in how many pictures can every living hero and the leader's marks be picked out?
/// </summary>
/// <remarks>
/// Each moment is drawn three times: as it is, without the heroes, and without the leader's ring and bar. Where the pictures differ
/// is what the player sees of them. A hero is picked out while it shows at least <see cref="Enough"/> of the share of its box that it
/// shows at its clearest moments of the same fight (so the camera's distance and the hero's shape cancel out); the marks likewise.
/// </remarks>
internal static class SightLeg
{
    private const float Every = 0.5f;

    /// <summary>
    /// The three channels' differences added up, of 765, from which a pixel counts as the hero's: less is a hero seen through a cloud,
    /// which nobody picks out. The table has the shares at the others too.
    /// </summary>
    private static readonly int[] Differences = [120, 60, 200];

    private const float Enough = 0.4f;

    /// <summary>Of a hero's shares over the fight, the one that counts as its clearest.</summary>
    private const float Clearest = 0.9f;

    private const float HeroHeight = 2f, RingReach = 1.6f;

    private static readonly (int Chapter, int Level, bool IsOnAuto)[] Levels = [(1, 3, false), (2, 5, true), (3, 2, false)];

    public static void Walk(Visit visit)
    {
        var game = visit.Game;
        visit.StartUndisturbed();
        using var table = new StreamWriter(visit.Album.PathOf("sight").Replace(".png", ".csv", StringComparison.Ordinal));
        table.WriteLine($"level,moment,seconds,hero,{string.Join(',', Differences.Select(d => $"share{d}"))},near,numbers,boss,offscreen");
        foreach (var (chapter, index, isOnAuto) in Levels)
        {
            var name = $"{chapter + 1}-{index + 1}";
            visit.Reach(game.Catalogues.ChaptersStaticData.GetLevelContinuousNumber(chapter, index));
            visit.OpenNextLevel();
            if (isOnAuto)
                visit.Click(visit.WaitFor<HUDView>().AutoButton.Button);

            var (enemies, start, next) = (game.Resolve<EnemiesService>(), game.Seconds, Time.Now);
            List<Sighting> sightings = [];
            BattleLegs.Fight(visit, () =>
            {
                if (Time.Now >= next)
                {
                    next += Every;
                    var moment = sightings.Count == 0 ? 0 : sightings[^1].Moment + 1;
                    sightings.AddRange(Look(visit, enemies, moment, visit.Album.PathOf($"{visit.Leg}-{name}-{moment:000}")));
                }
                return visit.Squad.IsGameplayFinished || game.Seconds - start > 300f;
            }, leavesUltimatesToAuto: isOnAuto, style: PlayStyle.Newcomer(), seed: visit.Seed);

            var clearest = sightings.Where(sighting => !sighting.IsOffScreen).GroupBy(sighting => sighting.Who)
                .ToDictionary(group => group.Key, group => Differences.Select((_, d) => Percentile(group.Select(sighting => sighting.Shares[d]), Clearest)).ToArray());
            var moments = sightings.GroupBy(sighting => sighting.Moment).ToList();
            var (lost, offScreen) = (0, 0);
            foreach (var moment in moments)
            {
                var missed = moment.Where(sighting => sighting.IsOffScreen || sighting.Shares[0] < clearest[sighting.Who][0] * Enough).ToList();
                lost += missed.Count > 0 ? 1 : 0;
                offScreen += missed.Count > 0 && missed.All(sighting => sighting.IsOffScreen) ? 1 : 0;
            }
            foreach (var sighting in sightings)
            {
                table.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"{name},{sighting.Moment},{sighting.Seconds:0.0},{sighting.Who},{string.Join(',', sighting.Shares.Select((share, d) => (share / (clearest.TryGetValue(sighting.Who, out var best) ? best[d] : 1f)).ToString("0.000", CultureInfo.InvariantCulture)))},{sighting.Near},{sighting.Numbers},{(sighting.IsNearBoss ? 1 : 0)},{(sighting.IsOffScreen ? 1 : 0)}"));
            }
            var percent = 100f * lost / Math.Max(moments.Count, 1);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"In {name}, a living hero or the leader's marks could not be picked out in {lost} of {moments.Count} pictures ({percent:0} %); in {offScreen} of them only for being off the screen."));
        }
    }

    /// <summary>One hero, or the leader's marks, at one moment.</summary>
    /// <param name="Shares">Of its box, the part where the picture shows it, at each of <see cref="Differences"/>.</param>
    /// <param name="Near">Machines within two metres.</param>
    /// <param name="Numbers">Floating numbers over its box.</param>
    private sealed record Sighting(int Moment, double Seconds, string Who, float[] Shares, int Near, int Numbers, bool IsNearBoss, bool IsOffScreen);

    private static IEnumerable<Sighting> Look(Visit visit, EnemiesService enemies, int moment, string path)
    {
        var camera = Camera.Main;
        var view = new CameraView(camera.Transform.DrawPosition + camera.PictureOffset, camera.Transform.Rotation, camera.FieldOfView, camera.Lean);
        var heroes = visit.Squad.CharactersInSquad.Where(hero => hero.Stats is not null && !hero.IsDead).ToList();
        var leader = visit.Squad.CharacterSelector.ActiveCharacter;
        if (heroes.Count == 0)
            return [];

        var seen = visit.Window.Capture();
        visit.Window.SaveScreenshot(path);
        var withoutHeroes = Hidden(heroes.SelectMany(hero => hero.SceneObject.AllInChildren<MeshRenderer>()), visit.Window);
        var boxes = heroes.Select(hero => HeroBox(view, hero, seen.Width, seen.Height)).ToList();
        var shares = OwnShares(seen, withoutHeroes, boxes);

        var (markBox, markShare) = (default(Box), new float[Differences.Length]);
        if (heroes.Contains(leader))
        {
            List<Renderer> marks = [.. leader.Selection.SelectionMarker.AllInChildren<Renderer>()];
            if (leader.HealthBar is { } bar)
                marks.AddRange(bar.SceneObject.AllInChildren<Renderer>());
            markBox = Union(RingBox(view, leader, seen.Width, seen.Height), boxes[heroes.IndexOf(leader)].Above(0.6f));
            markShare = OwnShares(seen, Hidden(marks, visit.Window), [markBox])[0];
        }

        var numbers = FloatingNumbers.OfActiveScene.Shown;
        var boss = visit.Game.Resolve<BossFightService>().ActiveBoss;
        List<Sighting> sightings = [];
        for (var i = 0; i <= heroes.Count; i++)
        {
            if (i == heroes.Count && !heroes.Contains(leader))
                break;
            var (hero, box, share) = i < heroes.Count ? (heroes[i], boxes[i], shares[i]) : (leader, markBox, markShare);
            var at = hero.Transform.DrawPosition;
            var near = enemies.Enemies.Count(enemy => enemy.IsOnField && enemy.IsAlive && Vector3.Distance(enemy.Transform.Position, at) < 2f);
            var over = numbers.Count(number => box.Contains(ToPixel(view, number.Position, seen.Width, seen.Height)));
            var isNearBoss = boss is not null && Vector3.Distance(boss.Transform.Position, at) < 4f;
            var who = i < heroes.Count ? hero.Id.ToString() : "marks";
            sightings.Add(new(moment, visit.Game.Seconds, who, share, near, over, isNearBoss, box.IsOff(seen.Width, seen.Height)));
        }
        return sightings;
    }

    /// <summary>Draws the moment again with these renderers clear, and puts them back.</summary>
    private static (byte[] Pixels, int Width, int Height) Hidden(IEnumerable<Renderer> renderers, GameWindow window)
    {
        var kept = renderers.Select(renderer => (renderer, renderer.Color)).ToList();
        foreach (var (renderer, color) in kept)
            renderer.Color = color.WithAlpha(0f);
        try
        {
            return window.Capture();
        }
        finally
        {
            foreach (var (renderer, color) in kept)
                renderer.Color = color;
        }
    }

    /// <summary>Each pixel that differs goes to the box whose middle it is nearest, so that heroes side by side don't share one.</summary>
    private static float[][] OwnShares((byte[] Pixels, int Width, int Height) seen, (byte[] Pixels, int, int) without, List<Box> boxes)
    {
        var counts = boxes.Select(_ => new int[Differences.Length]).ToArray();
        var clipped = boxes.Select(box => box.Clipped(seen.Width, seen.Height)).ToList();
        for (var i = 0; i < clipped.Count; i++)
        {
            var box = clipped[i];
            for (var y = box.Top; y < box.Bottom; y++)
            {
                for (var x = box.Left; x < box.Right; x++)
                {
                    var at = (y * seen.Width + x) * 4;
                    var difference = Math.Abs(seen.Pixels[at] - without.Pixels[at]) + Math.Abs(seen.Pixels[at + 1] - without.Pixels[at + 1])
                        + Math.Abs(seen.Pixels[at + 2] - without.Pixels[at + 2]);
                    if (difference < Differences.Min() || Nearest(clipped, x, y) != i)
                        continue;
                    for (var d = 0; d < Differences.Length; d++)
                        counts[i][d] += difference >= Differences[d] ? 1 : 0;
                }
            }
        }
        return [.. boxes.Select((box, i) => counts[i].Select(count => count / MathF.Max(box.Area, 1f)).ToArray())];

        static int Nearest(List<Box> boxes, int x, int y)
        {
            var (best, nearest) = (0, float.MaxValue);
            for (var i = 0; i < boxes.Count; i++)
            {
                var box = boxes[i];
                if (!box.Contains(new Vector2(x, y)))
                    continue;
                var away = MathF.Abs(x - (box.Left + box.Right) / 2f) / MathF.Max(box.Right - box.Left, 1f);
                if (away < nearest)
                    (best, nearest) = (i, away);
            }
            return best;
        }
    }

    private static Vector2 ToPixel(in CameraView view, Vector3 world, int width, int height)
    {
        var at = view.ToViewport(world);
        return at.Z <= 0f ? new Vector2(-1f) : new Vector2(at.X * width, (1f - at.Y) * height);
    }

    /// <summary>From its head down to a little above its feet, which leaves out most of its shadow.</summary>
    private static Box HeroBox(in CameraView view, Character hero, int width, int height)
    {
        var feet = ToPixel(view, hero.Transform.DrawPosition, width, height);
        var head = ToPixel(view, hero.Transform.DrawPosition + Vector3.Up * HeroHeight, width, height);
        var tall = MathF.Abs(feet.Y - head.Y);
        var middle = (feet.X + head.X) / 2f;
        return new Box((int)(middle - tall * 0.3f), (int)head.Y, (int)(middle + tall * 0.3f), (int)(feet.Y - tall * 0.08f));
    }

    private static Box RingBox(CameraView view, Character leader, int width, int height)
    {
        var feet = leader.Transform.DrawPosition;
        Vector2[] corners =
        [
            .. new[] { Vector3.Right, -Vector3.Right, Vector3.Forward, -Vector3.Forward }
                .Select(way => ToPixel(view, feet + way * RingReach, width, height)),
        ];
        return new Box((int)corners.Min(c => c.X), (int)corners.Min(c => c.Y), (int)corners.Max(c => c.X), (int)corners.Max(c => c.Y));
    }

    private static Box Union(Box a, Box b) =>
        new(Math.Min(a.Left, b.Left), Math.Min(a.Top, b.Top), Math.Max(a.Right, b.Right), Math.Max(a.Bottom, b.Bottom));

    private static float Percentile(IEnumerable<float> values, float at)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? 1f : sorted[Math.Min((int)(at * sorted.Count), sorted.Count - 1)];
    }

    /// <summary>In pixels, y down; right and bottom are just outside.</summary>
    private readonly record struct Box(int Left, int Top, int Right, int Bottom)
    {
        public float Area => Math.Max(Right - Left, 0) * Math.Max(Bottom - Top, 0);

        public bool Contains(Vector2 at) => at.X >= Left && at.X < Right && at.Y >= Top && at.Y < Bottom;

        public bool IsOff(int width, int height) => Clipped(width, height).Area < Area * 0.5f;

        public Box Clipped(int width, int height) =>
            new(Math.Clamp(Left, 0, width), Math.Clamp(Top, 0, height), Math.Clamp(Right, 0, width), Math.Clamp(Bottom, 0, height));

        /// <summary>The room over its top, as tall as this share of it.</summary>
        public Box Above(float share)
        {
            var tall = (int)((Bottom - Top) * share);
            return new Box(Left - tall / 2, Top - tall, Right + tall / 2, Top);
        }
    }
}
