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
/// Each moment is drawn as it is and again without the heroes; where the two differ is what the player sees of them. It is drawn
/// twice more with nothing but the ground, with and without the heroes: where those differ is what there is of them to see, and
/// how much they stand out from the ground they stand on. A pixel of a hero is seen while at least half of that stands out in the
/// real picture, whatever lies over it; a hero is picked out while <see cref="Enough"/> of its pixels are seen. The leader's ring and
/// bar are measured the same way. What the interface covers is left out of both, and so counts for neither.
/// </remarks>
internal static class SightLeg
{
    private const float Every = 0.5f;

    /// <summary>The three channels' differences added up, of 765, below which a pixel shows nothing of a hero.</summary>
    private const int Differs = 60;

    /// <summary>Of how much a pixel of a hero stands out from the bare ground, what must be left for it to count as seen.</summary>
    private const float Kept = 0.5f;

    private const float Enough = 0.4f;

    /// <summary>Fewer pixels than this, and the hero is out of the picture or under the interface.</summary>
    private const int Fewest = 40;

    private const float HeroHeight = 2f, RingReach = 1.6f;

    private static readonly (int Chapter, int Level, bool IsOnAuto)[] Levels = [(1, 3, false), (2, 5, true), (3, 2, false)];

    public static void Walk(Visit visit)
    {
        var game = visit.Game;
        visit.StartUndisturbed();
        using var table = new StreamWriter(visit.Album.PathOf("sight").Replace(".png", ".csv", StringComparison.Ordinal));
        table.WriteLine("level,moment,seconds,who,seen,pixels,near,numbers,boss");
        foreach (var (chapter, index, isOnAuto) in Levels)
        {
            var name = $"{chapter + 1}-{index + 1}";
            visit.Reach(game.Catalogues.ChaptersStaticData.GetLevelContinuousNumber(chapter, index));
            visit.OpenNextLevel();
            if (isOnAuto)
                visit.Click(visit.WaitFor<HUDView>().AutoButton.Button);

            var (enemies, start, next) = (game.Resolve<EnemiesService>(), game.Seconds, Time.Now);
            var (moments, lost, outOfSight) = (0, 0, 0);
            BattleLegs.Fight(visit, () =>
            {
                if (Time.Now >= next)
                {
                    next += Every;
                    var sightings = Look(visit, enemies, visit.Album.PathOf($"{visit.Leg}-{name}-{moments:000}"));
                    var missed = sightings.Where(sighting => !sighting.IsPickedOut).ToList();
                    (lost, outOfSight) = (lost + (missed.Count > 0 ? 1 : 0), outOfSight + (missed.Count > 0 && missed.All(sighting => sighting.IsOutOfSight) ? 1 : 0));
                    foreach (var sighting in sightings)
                    {
                        table.WriteLine(string.Create(CultureInfo.InvariantCulture,
                            $"{name},{moments},{game.Seconds - start:0.0},{sighting.Who},{sighting.Seen:0.000},{sighting.Pixels},{sighting.Near},{sighting.Numbers},{(sighting.IsNearBoss ? 1 : 0)}"));
                    }
                    moments++;
                }
                return visit.Squad.IsGameplayFinished || game.Seconds - start > 300f;
            }, leavesUltimatesToAuto: isOnAuto, style: PlayStyle.Of(PlayStyle.Name.Newcomer), seed: visit.Seed);

            var percent = 100f * lost / Math.Max(moments, 1);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"In {name}, a living hero or the leader's marks could not be picked out in {lost} of {moments} pictures ({percent:0} %); in {outOfSight} of them only for being out of the picture or under the interface."));
        }
    }

    /// <summary>One hero, or the leader's marks, at one moment.</summary>
    /// <param name="Seen">Of its pixels, the share that is seen.</param>
    /// <param name="Pixels">How many pixels it has in the picture, over the bare ground.</param>
    /// <param name="Near">Machines within two metres.</param>
    /// <param name="Numbers">Floating numbers over its box.</param>
    private sealed record Sighting(string Who, float Seen, int Pixels, int Near, int Numbers, bool IsNearBoss)
    {
        public bool IsOutOfSight => Pixels < Fewest;
        public bool IsPickedOut => !IsOutOfSight && Seen >= Enough;
    }

    private static List<Sighting> Look(Visit visit, EnemiesService enemies, string path)
    {
        var camera = Camera.Main;
        var view = new CameraView(camera.Transform.DrawPosition + camera.PictureOffset, camera.Transform.Rotation, camera.FieldOfView, camera.Lean);
        var heroes = visit.Squad.CharactersInSquad.Where(hero => hero.Stats is not null && !hero.IsDead).ToList();
        var leader = visit.Squad.CharacterSelector.ActiveCharacter;
        if (heroes.Count == 0)
            return [];

        List<Renderer> figures = [.. heroes.SelectMany(hero => hero.SceneObject.AllInChildren<MeshRenderer>())];
        List<Renderer> marks = [.. leader.Selection.SelectionMarker.AllInChildren<Renderer>()];
        if (leader.HealthBar is { } bar)
            marks.AddRange(bar.SceneObject.AllInChildren<Renderer>());
        var ours = figures.Concat(marks).ToHashSet();
        List<Renderer> rest = [.. visit.Game.Scene.FindAll<Renderer>().Where(renderer => renderer is not Ground && !ours.Contains(renderer))];

        var window = visit.Window;
        var seen = window.Capture();
        visit.Window.SaveScreenshot(path);
        var withoutHeroes = Hidden(window, figures);
        var bare = Hidden(window, rest);
        var bareWithoutHeroes = Hidden(window, rest.Concat(figures));
        var (width, height) = (seen.Width, seen.Height);
        var boxes = heroes.Select(hero => HeroBox(view, hero, width, height)).ToList();
        var shares = Shares(boxes, (seen.Pixels, withoutHeroes), (bare, bareWithoutHeroes), width, height);

        var numbers = FloatingNumbers.OfActiveScene.Shown;
        var boss = visit.Game.Resolve<BossFightService>().ActiveBoss;
        List<Sighting> sightings = [];
        for (var i = 0; i < heroes.Count; i++)
            sightings.Add(Of(heroes[i].Id.ToString(), heroes[i], boxes[i], shares[i]));
        if (heroes.Contains(leader))
        {
            var markBox = Union(RingBox(view, leader, width, height), boxes[heroes.IndexOf(leader)].Above(0.6f));
            var share = Shares([markBox], (seen.Pixels, Hidden(window, marks)), (bare, Hidden(window, rest.Concat(marks))), width, height)[0];
            sightings.Add(Of("marks", leader, markBox, share));
        }
        return sightings;

        Sighting Of(string who, Character hero, Box box, (float Seen, int Pixels) share)
        {
            var at = hero.Transform.DrawPosition;
            var near = enemies.Enemies.Count(enemy => enemy.IsOnField && enemy.IsAlive && Vector3.Distance(enemy.Transform.Position, at) < 2f);
            var over = numbers.Count(number => box.Contains(ToPixel(view, number.Position, width, height)));
            var isNearBoss = boss is not null && Vector3.Distance(boss.Transform.Position, at) < 4f;
            return new Sighting(who, share.Seen, share.Pixels, near, over, isNearBoss);
        }
    }

    /// <summary>Draws the moment again with these renderers clear, and puts them back.</summary>
    private static byte[] Hidden(GameWindow window, IEnumerable<Renderer> renderers)
    {
        var kept = renderers.Select(renderer => (renderer, renderer.Color)).ToList();
        foreach (var (renderer, color) in kept)
            renderer.Color = color.WithAlpha(0f);
        try
        {
            return window.Capture().Pixels;
        }
        finally
        {
            foreach (var (renderer, color) in kept)
                renderer.Color = color;
        }
    }

    /// <summary>
    /// For each box, its pixels over the bare ground and the share of them that the real picture shows. A pixel goes to the box whose
    /// middle it is nearest, so that heroes side by side don't share one.
    /// </summary>
    private static (float Seen, int Pixels)[] Shares(
        List<Box> boxes, (byte[] With, byte[] Without) real, (byte[] With, byte[] Without) bare, int width, int height)
    {
        var clipped = boxes.Select(box => box.Clipped(width, height)).ToList();
        var shares = new (float, int)[boxes.Count];
        for (var i = 0; i < clipped.Count; i++)
        {
            var (box, pixels, seen) = (clipped[i], 0, 0);
            for (var y = box.Top; y < box.Bottom; y++)
            {
                for (var x = box.Left; x < box.Right; x++)
                {
                    var at = (y * width + x) * 4;
                    var own = Difference(bare.With, bare.Without, at);
                    if (own < Differs || Nearest(clipped, x, y) != i)
                        continue;
                    pixels++;
                    seen += Difference(real.With, real.Without, at) >= MathF.Max(Differs, own * Kept) ? 1 : 0;
                }
            }
            shares[i] = (pixels == 0 ? 0f : (float)seen / pixels, pixels);
        }
        return shares;

        static int Difference(byte[] a, byte[] b, int at) =>
            Math.Abs(a[at] - b[at]) + Math.Abs(a[at + 1] - b[at + 1]) + Math.Abs(a[at + 2] - b[at + 2]);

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

    private static Vector2 ToPixel(CameraView view, Vector3 world, int width, int height)
    {
        var at = view.ToViewport(world);
        return at.Z <= 0f ? new Vector2(-1f) : new Vector2(at.X * width, (1f - at.Y) * height);
    }

    /// <summary>From its head down to a little above its feet, which leaves out most of its shadow.</summary>
    private static Box HeroBox(CameraView view, Character hero, int width, int height)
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

    /// <summary>In pixels, y down; right and bottom are just outside.</summary>
    private readonly record struct Box(int Left, int Top, int Right, int Bottom)
    {
        public bool Contains(Vector2 at) => at.X >= Left && at.X < Right && at.Y >= Top && at.Y < Bottom;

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
