/*
 * Drives the ultimate bar through battles and checks which stages it passes, who may use them and
 * when it falls back to charging. Watch turns the bar's events into words in one list, so a run
 * reads as a string such as "ULT1 ULT2 Charging"; it has to be called before the bar fills,
 * because earlier events are not caught. Fill supplies hits and lets the bar react, after which
 * ultimates are fired by hand or by auto mode. Rage mode follows the third stage and shakes the
 * camera.
 */
using Fivefold.Game.Combat.Cameras;
using Fivefold.Game.Skills;
using Fivefold.Game.Skills.Ultimates;
using Fivefold.Game.Tests.Combat;
using R3;
using static Fivefold.Game.Tests.BattleGame;

namespace Fivefold.Game.Tests.Skills;

public sealed class UltimateBarTests
{
    [Fact]
    public void HitsCarryTheBarThroughEveryStageByHand()
    {
        using var game = new BattleGame([Sefa, Odran, Isaye]);
        var (bar, stages) = Watch(game);
        game.SpawnDummy(0f, 4f);

        game.StepUntil(() => stages.Count > 0, timeoutSeconds: 60f);
        // The first stage is still open after 15 unused seconds, whereas the second runs out by
        // itself.
        game.StepSeconds(15f);
        foreach (var id in new[] { Sefa, Odran, Isaye })
        {
            Assert.Equal(id, Assert.Single(bar.UltimateStage.Characters).Id);
            Assert.True(game.Hero(id).CharacterSkills.UltimateSkill.TryActivate());
            // The second attempt must be refused, so one stage yields one ultimate. The two steps
            // below let the bar reach its next stage before the loop looks at it.
            Assert.False(game.Hero(id).CharacterSkills.UltimateSkill.TryActivate());
            game.Step(2);
        }

        Assert.True(IsShaking(game));
        game.StepUntil(() => stages.Contains("calm"));
        Assert.Equal("ULT1 ULT2 ULT3 rage calm Charging", string.Join(' ', stages));
        Assert.False(IsShaking(game));
        // The range allows for hits landed since the bar was emptied, as the dummy is still
        // standing.
        Assert.InRange(bar.UltimateStage.ProgressPercentage, 0f, 0.1f);
    }

    /// <summary>
    /// The bar returns to charging at the first stage the squad has no hero for. Pim and Isaye
    /// cover stages one and three, so stage two ends the run; Odran and Isaye lack stage one, so
    /// nothing starts.
    /// </summary>
    [Theory]
    [InlineData("ULT1 ULT2 ULT3 rage calm Charging", Brenna, Tekko, Wren)]
    [InlineData("ULT1 Charging", Pim, Isaye)]
    [InlineData("ULT1 ULT2 Charging", Sefa, Dagna)]
    [InlineData("", Odran, Isaye)]
    public void AutoModeGoesAsFarAsTheSquadHasStages(string expected, params ECharacterId[] heroes)
    {
        using var game = new BattleGame(heroes);
        var (bar, stages) = Watch(game);

        bar.SetAutoMode(true);
        Fill(game);
        game.StepSeconds(15f);

        Assert.Equal(expected, string.Join(' ', stages));
    }

    [Fact]
    public void AStageThatNobodyUsesRunsOutAndSkipsTheNext()
    {
        using var game = new BattleGame([Sefa, Odran, Isaye]);
        var (_, stages) = Watch(game);
        Fill(game);

        game.Hero(Sefa).CharacterSkills.UltimateSkill.TryActivate();
        // Odran leaves the second stage unused. When it runs out, the bar goes straight to
        // charging and Isaye's third stage is not offered.
        game.StepSeconds(game.Catalogues.UltBarStaticData.SecondStageDuration + 0.2f);

        Assert.Equal("ULT1 ULT2 Charging", string.Join(' ', stages));
    }

    [Fact]
    public void AutoModePassesOverTheFallenAndWaitsOutAPause()
    {
        using var game = new BattleGame([Sefa, Pim]);
        var (bar, _) = Watch(game);
        var (time, ultimate) = (game.Resolve<TimeService>(), game.Hero(Pim).CharacterSkills.UltimateSkill);
        Fill(game);
        game.KillLeader();
        game.StepSeconds(1f);

        // The pause has to come before auto mode is switched on, or Pim's ultimate would be spent
        // before the check that it is still available.
        time.Pause();
        bar.SetAutoMode(true);
        game.StepSeconds(1f);
        Assert.True(ultimate.CanActivate());

        time.Resume();
        game.Step(2);
        Assert.False(ultimate.CanActivate());
    }

    [Fact]
    public void DisablingTheBarEndsRageModeAndItsShake()
    {
        using var game = new BattleGame([Sefa, Odran, Isaye]);
        var (bar, stages) = Watch(game);
        bar.SetAutoMode(true);
        Fill(game);
        game.StepUntil(() => stages.Contains("rage"));

        bar.DisableUltimateBar();
        // Hits that would fill a working bar must add no stage after "off". Disabling during rage
        // reports "calm" first, so listeners still see rage mode end.
        Fill(game);
        game.StepSeconds(15f);

        Assert.Equal("ULT1 ULT2 ULT3 rage calm off", string.Join(' ', stages));
        Assert.False(IsShaking(game));
    }

    /// <summary>
    /// A goal of zero counts as reached and reads as 1, where a float division of 0 by 0 would give
    /// NaN.
    /// </summary>
    [Fact]
    public void AGoalOfZeroIsAFullBar()
    {
        using var game = new BattleGame(
            [Odran], beforeLevel: game => game.Resolve<RuntimeData>().RemoteSettings.FetchLocalData("ult_bar_max_value")!.IntValue = 0);

        Assert.Equal(1f, game.Resolve<UltBarService>().UltimateStage.ProgressPercentage);
    }

    /// <summary>
    /// Once per battle holds for the whole squad: after Sefa's clip, Pim's first ultimate shows
    /// none.
    /// </summary>
    [Theory]
    [InlineData(EUltimateAnimationMode.Always, true, true)]
    [InlineData(EUltimateAnimationMode.OncePerBattle, true, false)]
    [InlineData(EUltimateAnimationMode.Never, false, false)]
    public void AnUltimateCompletesAfterItsClipIfTheSettingShowsOne(EUltimateAnimationMode mode, bool firstShows, bool secondShows)
    {
        using var game = new BattleGame([Sefa, Pim], beforeLevel: game => game.Progress.Settings.UltimateAnimationMode = mode);

        // Tuple items are evaluated from left to right, so Sefa's ultimate always comes first.
        Assert.Equal((firstShows, secondShows), (ShowsClip(Sefa), ShowsClip(Pim)));

        bool ShowsClip(ECharacterId id)
        {
            var (ultimate, isComplete) = (game.Hero(id).CharacterSkills.UltimateSkill, false);
            // The subscription has to precede TryActivate, because without a clip the completion
            // arrives during that call.
            using var subscription = ultimate.ActivationCompleted.Subscribe(_ => isComplete = true);
            ultimate.TryActivate();
            var waits = !isComplete;
            // Waiting for normal time scale as well keeps one ultimate's slowdown from reaching
            // into the next measurement.
            game.StepUntil(() => isComplete && Time.Scale == 1f);
            return waits;
        }
    }

    private static (UltBarService Bar, List<string> Stages) Watch(BattleGame game)
    {
        var (bar, stages) = (game.Resolve<UltBarService>(), new List<string>());
        bar.UltimateStageChanged += stage => stages.Add(stage.StageType.ToString());
        bar.RageModeEnabled += _ => stages.Add("rage");
        bar.RageModeDisabled += _ => stages.Add("calm");
        bar.UltimateBarDisabled += () => stages.Add("off");
        return (bar, stages);
    }

    /// <summary>
    /// The three steps give the bar frames in which to notice the hits and open its stage.
    /// </summary>
    private static void Fill(BattleGame game)
    {
        game.Resolve<PlayerStatisticsService>().RegisterHit(500);
        game.Step(3);
    }

    private static bool IsShaking(BattleGame game) => game.Resolve<CameraShakeService>().Shake.IsRumbling;
}
