using Fivefold.Game.Enemies.Waves;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Story.Printers;
using Fivefold.Game.Tests.Story;
using Fivefold.Game.Tutorial;
using Fivefold.Game.Tutorial.Configs;
using Fivefold.Game.Tutorial.Overlay;
using Fivefold.Game.WorldMap;
using Fivefold.Game.WorldMap.Hud;

namespace Fivefold.Game.Tests.Tutorial;

/// <summary>A lesson comes before the level that needs it, and stays long enough to be read.</summary>
public sealed class LessonTimingTests
{
    [Fact]
    public void EachIdeaIsTaughtBeforeItsFirstUse()
    {
        using var game = new TestGame(tutorials: true);
        var (catalogues, tutorials) = (game.Catalogues, game.Catalogues.TutorialStaticData);
        var chapters = catalogues.ChaptersStaticData;
        var levels = chapters.Chapters.SelectMany(chapter => chapter.Levels).ToList();
        int NumberOf(TutorialConfig config) => chapters.GetLevelContinuousNumber(config.TargetChapter - 1, config.TargetLevel - 1);
        TutorialConfig Lesson(string id) =>
            tutorials.MainMenuTutorials.Concat(tutorials.MiniMapTutorials).Concat(tutorials.InGameTutorials).Single(config => config.UniqueId == id);

        // Badges: the first machine that wears one, and when it enters.
        var (firstBadged, enters) = levels.Select((level, index) => (Number: index + 1, Enters: FirstBadgeIn(LevelWaves.Load(level.SceneName))))
            .First(level => level.Enters is not null);
        var elements = Assert.IsType<TimePassedTutorialConfig>(Lesson("elements"));
        Assert.True(NumberOf(elements) < firstBadged || (NumberOf(elements) == firstBadged && elements.TimeAmount < enters),
            $"Badges come in level {firstBadged} at {enters} s, and are explained in level {NumberOf(elements)} at {elements.TimeAmount} s.");

        // The chain and rage: the bar can fill in any level, so the lesson waits for that and not for a level.
        Assert.Equal((0, 0), (Lesson("ultimate").TargetChapter, Lesson("ultimate").TargetLevel));

        // Upgrades: open, and taught, by the third level.
        Assert.DoesNotContain(EScreenId.CharactersInventory, catalogues.BeginnerHeroesData.LockedScreensBeforeComplete);
        Assert.All(new[] { "workshop", "heroes-tab" }, id => Assert.InRange(NumberOf(Lesson(id)), 1, 3));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void AMapTipStaysUntilItHasBeenReadOrClickedOn(bool clicked)
    {
        using var game = Lessons.Begin("check-point");
        game.StepUntil(() => game.IsBubbleShown);
        game.StepSeconds(9f);
        Assert.True(game.IsBubbleShown, "A slow reader is still at it.");

        if (clicked)
            game.Click(game.Printer(TutorialReplicaService.ReplicaPrinterId).SceneObject.Get<ReplicaUI>().PrinterBody.WorldRect.Center);
        game.StepUntil(() => !game.IsBubbleShown, timeoutSeconds: clicked ? 0.5f : 10f);
    }

    // The hand on the way home would lie over the gate's pointer, which at 1-3 is up and to the left too.
    [Fact]
    public void TheWorkshopTipsHandGoesWithItsLine()
    {
        using var game = Lessons.Begin("workshop");
        bool IsHandShown() => game.FindAll<HandPointer>().Any(hand => hand.SceneObject.IsActiveInHierarchy);
        game.StepUntil(() => game.IsBubbleShown);
        Assert.True(IsHandShown());

        game.StepUntil(() => !game.IsBubbleShown, timeoutSeconds: 15f);
        game.Step(2);
        Assert.False(IsHandShown());
    }

    [Fact]
    public void TheFirstLessonAsksToSteerOnlyOnceItsLineIsWhole()
    {
        using var game = Lessons.Begin("move");
        var printer = game.Printer(TutorialReplicaService.ReplicaPrinterId);
        game.StepUntil(() => game.IsBubbleShown);
        var line = printer.Messages[0].Text;

        // Steering from the first letter, as an impatient player does.
        game.Engine.Input.PressKey(Key.W);
        var wholeBeforeResuming = false;
        game.StepUntil(() =>
        {
            wholeBeforeResuming |= printer.Messages is [{ } message] && message.Text == line && printer.RevealProgress >= 1f;
            return Time.Scale == 1f;
        }, timeoutSeconds: 10f);
        game.Engine.Input.ReleaseKey(Key.W);

        Assert.True(wholeBeforeResuming);
    }

    // The gate's pointer shows whenever the gate is off screen, so a cache that a tip leads to must lie much the same way.
    [Fact]
    public void TheWayToTheCacheLeadsTowardsTheNextGate()
    {
        using var game = Lessons.Begin("hidden-reward");
        var map = game.Resolve<MiniMapLevelService>().MiniMap;
        game.StepUntil(() => map.Player.MoveTrajectory.SuggestedTarget is not null);

        var squad = map.Player.Transform.Position.XZ();
        var (toCache, toGate) = (map.Player.MoveTrajectory.SuggestedTarget!.Value.XZ() - squad, map.NextLevelCheckPoint!.Transform.Position.XZ() - squad);
        var degrees = MathF.Acos(Vector2.Dot(Vector2.Normalize(toCache), Vector2.Normalize(toGate))) * 180f / MathF.PI;
        Assert.True(degrees < 30f, $"{degrees:F0} degrees apart");
    }

    private static float? FirstBadgeIn(LevelWaves level)
    {
        var start = 0f;
        float? first = null;
        foreach (var wave in level.Waves)
        {
            foreach (var group in wave.WaveOfEnemies.Where(group => group.EnemyConfig.IsElemental))
                first = MathF.Min(first ?? float.MaxValue, start + group.StartTime);
            start += wave.WaveDuration;
        }
        return first;
    }
}
