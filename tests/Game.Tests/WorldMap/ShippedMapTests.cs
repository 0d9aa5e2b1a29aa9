/*
 * Checks that the four campaign maps can be played in order and without getting stuck. Some tests
 * work on geometry: they cut check points' trigger areas out of the layout's walkable area, build
 * a NavMesh from the rest and ask what can still be reached. Others open the chapter in a MapGame
 * and walk the squad with real input, hiding a gate to stand for its being won. The last one
 * compares the plans with each other, with the catalogues and with the ground shaders. Maps pairs
 * a chapter with the key of its plan, and the tests rely on the two naming the same map.
 */
using Fivefold.Content.WorldMap.Plans;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Rewards;
using Fivefold.Game.WorldMap;
using Fivefold.Game.WorldMap.Hud;
using Fivefold.Game.WorldMap.Popups;
using Fivefold.Platform.Navigation;

namespace Fivefold.Game.Tests.WorldMap;

/// <summary>A win records the next level whichever check point was entered, so only the maps' shape keeps the campaign in order.</summary>
public class ShippedMapTests
{
    public static TheoryData<int, string> Maps => new() { { 0, "depot" }, { 1, "harbour" }, { 2, "relay" }, { 3, "foundry" } };

    [Theory]
    [MemberData(nameof(Maps))]
    public void NoCheckPointCanBePassedByAndEverythingCanBeReached(int chapter, string key)
    {
        using var game = new MapGame(chapter);
        var layout = Assets.Load<MapPlan>($"Maps/{key}").Layout;
        var checkPoints = game.Map.LevelCheckPoints;
        // Ids must run from 0 without gaps and in list order, because the Skip calls below use
        // LevelId as an index into the list.
        Assert.Equal(Enumerable.Range(0, game.Chapters.GetLevelsCount(chapter)), checkPoints.Select(point => point.LevelId));
        Assert.Equal([checkPoints[^1]], checkPoints.Where(point => point.IsBoss));

        foreach (var point in checkPoints)
        {
            var (trigger, savePoint) = (TriggerArea(point), point.SaveUnitPoint.Position);

            // Even a squad with no width finds no way round this one, to its guard or to any later check point.
            var cutHere = new NavMesh(layout.Walkable - trigger);
            // For LevelId 1, Skip(2) leaves the save points of check points 2 and up, and this
            // one's own guard is added to them.
            var beyond = checkPoints.Skip(point.LevelId + 1).Select(later => later.SaveUnitPoint.Position).Append(point.Enemy.Transform.Position);
            Assert.All(beyond, place => Assert.False(Reaches(cutHere, place), $"Check point {point.LevelId + 1} can be passed by."));

            // The real squad gets to its save point without touching it or a later one.
            var standing = NavArea.Union(checkPoints.Skip(point.LevelId).Select(TriggerArea));
            Assert.True(Reaches(new NavMesh(layout.Walkable - standing, MapLayout.SquadRadius), savePoint),
                $"Save point {point.LevelId + 1} is out of reach.");
            // The save point must lie more than half a unit beyond the squad's radius from the
            // trigger, so a squad standing there doesn't touch it.
            Assert.False(trigger.Grown(MapLayout.SquadRadius + 0.5f).Contains(savePoint.XZ()));
        }

        // Before the boss, after which the chapter is left at once.
        var beforeBoss = new NavMesh(layout.Walkable - TriggerArea(checkPoints[^1]), MapLayout.SquadRadius);
        Assert.All(game.Map.HiddenRewardsManager.HiddenRewards, spot => Assert.True(Reaches(beforeBoss, spot.Transform.Position), spot.RewardId));

        // Finding a path isn't enough. The place itself must also lie on the mesh, to within 0.01,
        // or a path to the nearest walkable spot could pass for reaching it. The path's points are
        // thrown away.
        bool Reaches(NavMesh mesh, Vector3 place) =>
            mesh.FindPath(game.Map.SquadStartPoint.Position, place, []) && Vector3.Distance(mesh.NearestPoint(place), place) < 0.01f;
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void TheKeysWalkTheWholeMapAndMeetItsLevelsInOrder(int chapter, string key)
    {
        using var game = new MapGame(chapter);
        var lair = Assets.Load<MapPlan>($"Maps/{key}").Layout.Lair.OnGround();
        foreach (var point in game.Map.LevelCheckPoints)
        {
            // The walk aims at the lair in every round, not at the gate, so the order in which
            // gates stop the squad comes from the map alone. Hiding a gate afterwards lets the
            // next walk go on past it.
            game.WalkTo(lair);
            Assert.Equal((true, point.LevelId), (game.IsAtCheckPoint, game.Service.CurrentLevelIndex));
            game.LeaveCheckPoint();
            point.Hide();
        }

        List<string> words = [];
        foreach (var spot in game.Map.HiddenRewardsManager.HiddenRewards)
        {
            game.WalkTo(spot.Transform.Position);
            game.StepUntil(() => game.Service.HiddenRewardsManager.CurrentHiddenReward is not null);
            var popup = game.Find<HiddenRewardPopupView>();
            Assert.True(Terms.Has(spot.TitleTerm) && Terms.Has(spot.MessageTerm), spot.RewardId);
            // Title and message are joined and compared as shown, so two caches that display the
            // same words fail even if their terms differ.
            words.Add($"{popup.Title.Text}: {popup.Message.Text}");
            game.Claim();
        }
        Assert.Distinct(words);
        Assert.Equal(game.Map.HiddenRewardsManager.TotalRewards, game.Levels.GetHiddenRewardCollectedCount(chapter));
    }

    /// <summary>From where play goes on, up the screen as far as the way goes that way, to the next gate and to the caches on the way.</summary>
    [Theory]
    [MemberData(nameof(Maps))]
    public void TheSquadWalksUpTheScreenToEachNextGateAndCacheWithoutSnagging(int chapter, string key)
    {
        using var game = new MapGame(chapter);
        var spots = game.Map.HiddenRewardsManager.HiddenRewards;
        // The caches are switched off so that crossing one can't interrupt a walk to somewhere
        // else. Their positions stay readable.
        spots.ForEach(spot => spot.SceneObject.SetActive(false));
        var from = game.Map.SquadStartPoint.Position;
        HashSet<HiddenReward> walked = [];
        foreach (var point in game.Map.LevelCheckPoints)
        {
            // The caches that lie off the way to this gate.
            var gate = new NavMesh(Assets.Load<MapPlan>($"Maps/{key}").Layout.Walkable - TriggerArea(point));
            // A cache belongs to this stretch if it can be reached from the start of the stretch
            // without crossing the gate. Those of earlier stretches may pass that test too, so
            // walked keeps them from being tried again.
            foreach (var spot in spots.Where(spot => gate.FindPath(from, spot.Transform.Position, []) && !walked.Contains(spot)))
            {
                // Each walk begins at the same resume point, not where the last one ended, as it
                // would for a player who goes straight there.
                game.Squad.Transform.Position = from;
                game.Step(2);
                Assert.True(game.WalkUpTo(spot.Transform.Position) < 0.3f, $"{key}: snagged on the way to {spot.RewardId}");
                walked.Add(spot);
            }

            game.Squad.Transform.Position = from;
            game.Step(2);
            Assert.True(game.WalkUpTo(point.Transform.Position) < 0.3f, $"{key}: snagged on the way to gate {point.LevelId + 1}");
            Assert.Equal(point, game.Squad.CurrentLevelCheckPoint);
            game.LeaveCheckPoint();
            point.Hide();
            // The next stretch starts at this gate's save point, which is on the near side, so the
            // walk also crosses the gate just hidden.
            from = point.SaveUnitPoint.Position;
        }
    }

    /// <summary>
    /// From the middle of the road below a tongue of land between the road and a trail, a player holds up the screen: the squad slides
    /// off the tongue's curve, which once had a flat wall facing the road that stopped it dead. Places are [right, up] on the screen.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 7f, 26f)]
    [InlineData(0, 7f, 33f, 52f)]
    [InlineData(0, -9f, 70f, 90f)]
    [InlineData(1, -12f, 40f, 61.5f)]
    public void HoldingUpTheScreenSlidesTheSquadRoundTheLandBetweenTheRoadAndATrail(int chapter, float right, float up, float beyond)
    {
        using var game = new MapGame(chapter);
        game.Map.LevelCheckPoints.ForEach(point => point.Hide());
        // Right on the screen is negative X and up is negative Z. The row (7, 33, 52) starts at
        // (-7, 0, -33) and passes once Z is below -52.
        game.Squad.Transform.Position = new Vector3(-right, 0f, -up);
        game.Step(2);
        game.Engine.Input.PressKey(Key.W);
        var (stopped, last) = (0f, game.Position);
        game.StepUntil(() =>
        {
            // Adds up the time spent slower than 0.35 units a second, and any faster frame sets it
            // back to zero. A slow slide passes, while 0.3 s of near standstill in a row fails and
            // reports the place.
            stopped = Vector3.Distance(game.Position, last) < 0.35f * TestEngine.FrameTime ? stopped + TestEngine.FrameTime : 0f;
            last = game.Position;
            Assert.True(stopped < 0.3f, $"Stopped at {game.Position}.");
            return -game.Position.Z > beyond;
        }, timeoutSeconds: 6f);
    }

    /// <summary>Where play goes on: the start, or the save point of the gate won last.</summary>
    [Theory]
    [MemberData(nameof(Maps))]
    public void TheNextGatesSignIsInTheClearOrItsPointerShows(int chapter, string key)
    {
        List<Vector3> savePoints;
        // One plain game supplies the save points and is disposed before the loop opens a new game
        // for each level.
        using (var plain = new MapGame(chapter))
            savePoints = [.. plain.Map.LevelCheckPoints.Select(point => point.SaveUnitPoint.Position)];

        for (var level = 0; level < savePoints.Count; level++)
        {
            // For level 2 this is the save point of gate 1. Level 0 gives null, which leaves the
            // squad at the map's start.
            var resume = level > 0 ? savePoints[level - 1] : (Vector3?)null;
            using var game = new MapGame(chapter, level, beforeMap: game =>
            {
                if (resume is { } place)
                    game.Levels.SetSquadPosition(chapter, place);
            });

            var (guide, next) = (game.Find<MinimapNavigationUIManager>(), game.Map.NextLevelCheckPoint!);
            var pointer = next.IsBoss ? guide.BossPointer : guide.EnemyPointer;
            // The clear area is the rectangle the pointers move in. If the gate has no sign, the
            // rectangle is null, which counts as not in the clear, so the pointer must show.
            var (clear, sign) = (guide.PointerRootRect.WorldRect, game.FindAll<CheckPointSign>().Find(sign => sign.LevelId == next.LevelId)?.RectTransform.WorldRect);
            var isInTheClear = sign is { } shown && shown.Min.X >= clear.Min.X && shown.Max.X <= clear.Max.X && shown.Min.Y >= clear.Min.Y && shown.Max.Y <= clear.Max.Y;
            Assert.True(isInTheClear || pointer.ViewRoot.SceneObject.IsActiveInHierarchy, $"{key} {chapter + 1}-{level + 1}: {sign} in {clear}");
        }
    }

    [Fact]
    public void TheMapsAgreeWithEachOtherAndWithTheCatalogues()
    {
        using var game = new MapGame();
        var catalogues = game.Resolve<IStaticDataService>();
        var plans = game.Engine.Assets.LoadAll<MapPlan>("Maps");
        var spots = plans.SelectMany(plan => plan.HiddenRewards).ToList();

        Assert.Single(plans.DistinctBy(plan => plan.Mover));
        Assert.Distinct(spots.Select(spot => spot.Id));
        Assert.All(spots.SelectMany(spot => spot.Rewards).OfType<ItemRewardData>(),
            item => Assert.Equal(item.Rarity, catalogues.ItemsStaticData.GetItem(item.Id)?.Rarity));
        Assert.Equal(catalogues.CharactersStaticData.CharactersData.Keys.Order(), game.Chapters.MiniMapCharactersData.CharactersData.Keys.Order());
        // A pattern is a file and a function joined by '#': "a#b" requires "vec3 b(vec2 p)" in
        // Grounds/a.glsl. A misspelt name is caught here, before a shader is built from it.
        Assert.All(plans.SelectMany(plan => new[] { plan.Look.Road, plan.Look.Land, plan.Look.Sea }).Select(pattern => pattern.Split('#')),
            pattern => Assert.Contains($"vec3 {pattern[1]}(vec2 p)", game.Engine.Assets.ReadText($"Grounds/{pattern[0]}.glsl")));
        // The walking tests take up the screen as negative Z and right as negative X, which holds
        // while the camera faces straight along negative Z.
        Assert.Equal(0f, Camera.Main.Transform.Forward.X, 0.001f);
        Assert.True(Camera.Main.Transform.Forward.Z < 0f);
    }

    /// <summary>
    /// The ground rectangle of a check point's box collider, turned by its yaw. It takes the box to
    /// be centred on the check point and unscaled, so a collider with an offset or a scale would
    /// need them added here.
    /// </summary>
    private static NavArea TriggerArea(LevelCheckPoint point) =>
        NavArea.Box(point.Transform.Position.XZ(), point.SceneObject.Get<BoxCollider>().Size.XZ(), point.Transform.EulerAngles.Y);
}
