/*
 * Checks that time stops, slows and runs again correctly when pause, aiming, ultimate clips, rage
 * mode and the skill popup take turns or collide. Time.Scale is shared by all of them: 0 while
 * something holds the battle, 0.15 in the slow motion, 1 otherwise. Scripted tests follow one path
 * each, while a long seeded run clicks at random and checks the rule after every frame. Battle
 * chooses how often clips show, and ReadyForRage plays a chain up to the point where one more
 * ultimate begins rage mode.
 */
using Fivefold.Game.Foundation.States;
using Fivefold.Game.Skills;
using Fivefold.Game.Skills.Aiming;
using Fivefold.Game.Skills.Drones;
using Fivefold.Game.Skills.Ultimates;
using Fivefold.Game.Ui.Hud;
using Fivefold.Game.Ui.Hud.Popups;
using Fivefold.Game.Ui.Hud.Ultimates;
using Fivefold.Game.Ui.Screens.Pause;
using Fivefold.Game.Ui.Screens.Results;
using static Fivefold.Game.Tests.BattleGame;

namespace Fivefold.Game.Tests.Ui.Hud;

/// <summary>Pause, aiming, the ultimate clip and rage mode's slow motion share one time scale.</summary>
public class TimeScaleTests
{
    private static readonly Vector2 Field = new(540f, 1200f);

    [Fact]
    public void AnAimedUltimateHoldsTimeThroughItsAimingAndItsClip()
    {
        using var game = Battle(EUltimateAnimationMode.Always, Brenna, Odran);
        game.FillUltimateBar();

        game.ClickUltimate();
        game.Step();
        Assert.Equal((0f, true), (Time.Scale, game.Shows<SkillAimingOverlay>()));

        game.Click(Field);
        var clip = game.WaitFor<UltimateAnimationPopupView>();
        game.StepSeconds(0.5f);
        // Half a second into the clip the stage is still ULT1; it moves on only when the clip has
        // ended.
        Assert.Equal((0f, "Firestorm", EUltBarStageType.ULT1), (Time.Scale, clip.UltimateNameText.Text, game.Stage));

        game.StepUntil(() => game.Stage == EUltBarStageType.ULT2, timeoutSeconds: 1f);
        Assert.Equal((1f, false), (Time.Scale, game.Shows<UltimateAnimationPopupView>()));

        // This ultimate goes straight to its clip, without aiming. It is the last of two heroes'
        // chain, so the stage returns to Charging.
        game.ClickUltimate();
        game.Click(game.Find<UltimateAnimationPopupView>().SkipButton);
        game.StepUntil(() => game.Stage == EUltBarStageType.Charging, timeoutSeconds: 0.1f);
        Assert.Equal(1f, Time.Scale);
    }

    /// <summary>The click that skips lands where the next hero's ultimate button lies, and must not fire it as well.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    public void AClickOrAKeySkipsAClipAndNothingElse(Key? key)
    {
        using var game = Battle(EUltimateAnimationMode.Always, Brenna, Odran);
        game.FillUltimateBar();
        // The position is taken before the click, since the buttons do not stay up during the
        // clip.
        var nextButton = game.WaitFor<CharacterUltimateButtonView>().Button.RectTransform.WorldCenter;
        game.ClickUltimate();
        game.Click(Field);
        game.WaitFor<UltimateAnimationPopupView>();
        game.Step();

        // The key is held over one step and then released, so the game sees it down for a frame.
        if (key is { } pressed)
        {
            game.Engine.Input.PressKey(pressed);
            game.Step();
            game.Engine.Input.ReleaseKey(pressed);
        }
        else
            game.Click(nextButton);
        game.StepUntil(() => game.Stage == EUltBarStageType.ULT2, timeoutSeconds: 0.1f);
        // Leaves time for a wrongly fired second ultimate to show itself; the stage must still be
        // ULT2 afterwards.
        game.StepSeconds(0.5f);

        Assert.Equal((1f, false, false), (Time.Scale, game.Shows<UltimateAnimationPopupView>(), game.Shows<PauseScreenView>()));
        Assert.Equal(EUltBarStageType.ULT2, game.Stage);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSlowMotionNeitherStartsNorEndsAPause(bool isPausedAsRageBegins)
    {
        using var game = ReadyForRage();
        game.Hero(Isaye).CharacterSkills.UltimateSkill.TryActivate();
        // Two orders are tried: the pause comes straight after the ultimate, before the slow
        // motion has been waited for, or once the scale has reached 0.15.
        if (!isPausedAsRageBegins)
            game.StepUntil(() => Time.Scale == 0.15f, timeoutSeconds: 0.1f);

        game.Ui.Hud.OnPauseButtonClicked();
        // Every frame is checked, because the slow motion running out behind the pause could set
        // the scale for a moment only.
        for (var frame = 0; frame < 100; frame++)
        {
            game.Step();
            Assert.Equal(0f, Time.Scale);
        }

        game.Unpause();
        // After the pause time runs at 1, not at 0.15, and rage mode itself has survived.
        Assert.Equal((1f, true), (Time.Scale, game.Shows<RageModeBarView>()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSlowMotionEndsByItselfOrWithItsLevel(bool isLevelLeft)
    {
        using var game = ReadyForRage();
        game.ClickUltimate();
        game.StepUntil(() => Time.Scale == 0.15f, timeoutSeconds: 0.1f);

        // The scale outlives a scene, so leaving in the middle of the slow motion must restore it
        // just as waiting it out does.
        if (isLevelLeft)
            game.OpenScene(TestGame.EmptyScene);
        else
            game.StepSeconds(1f);

        Assert.Equal(1f, Time.Scale);
    }

    [Theory]
    [InlineData(EUltimateAnimationMode.Always, 1)]
    [InlineData(EUltimateAnimationMode.OncePerBattle, 2)]
    [InlineData(EUltimateAnimationMode.Never, 3)]
    public void WhateverIsClickedTimeStandsStillExactlyWhileAScreenHoldsIt(EUltimateAnimationMode clips, int seed)
    {
        using var game = Battle(clips, Brenna, Odran, Isaye, Wren, Juno);
        var (hud, random) = (game.Find<HUDView>(), new Random(seed));
        // Pausing once yields the resume button, which is kept as a click target. The random run
        // therefore starts from a paused game.
        var resume = game.Pause().CloseButton;
        var (pauseAt, autoAt) = (hud.PauseButton.RectTransform.WorldCenter, hud.AutoButton.RectTransform.WorldCenter);
        var panel = game.Find<CharactersUltimatesPanel>();
        var rages = 0;
        game.Resolve<UltBarService>().RageModeEnabled += _ => rages++;

        for (var frame = 0; frame < 4000; frame++)
        {
            // Hits and skill updates in each frame keep the ultimates coming, so that chains go on
            // throughout the run.
            game.Resolve<PlayerStatisticsService>().RegisterHit(50);
            game.Squad.CharactersInSquad.ForEach(hero => hero.CharacterSkills.UltimateSkill.Update(1f));

            // Several clicks may fall into one frame.
            while (random.Next(3) == 0)
            {
                // Of ten draws, 0 and 1 aim at the pause button and 2 at the auto button. While
                // paused, 3 to 6 go to resume. Otherwise 3 to 5 pick an ultimate button if there
                // is one, and the rest click the field. The order of the arms matters, since each
                // takes what those above it left.
                game.Engine.Input.MovePointer(random.Next(10) switch
                {
                    < 2 => pauseAt,
                    2 => autoAt,
                    < 7 when game.Shows<PauseScreenView>() => resume.RectTransform.WorldCenter,
                    < 6 when panel.Buttons.Count > 0 => panel.Buttons[random.Next(panel.Buttons.Count)].RectTransform.WorldCenter,
                    _ => Field,
                });
                game.Engine.Input.PressPointer();
                game.Engine.Input.ReleasePointer();
            }

            game.Step();
            bool[] holds = [game.Shows<PauseScreenView>(), game.Shows<SkillAimingOverlay>(), game.Shows<UltimateAnimationPopupView>()];
            // Works both ways: if time stands still, exactly one of the three screens shows, and
            // if it moves, none does. Two at once fail as well.
            Assert.Equal(Time.Scale == 0f ? 1 : 0, holds.Count(isShown => isShown));
            Assert.True(Time.Scale is 0f or 1f || game.Find<RageModeScreenEffect>().Root.IsActiveSelf, "The slow motion stuck.");
        }

        // Shows that the random clicks got far enough; a run that seldom reached rage mode would
        // have tested little.
        Assert.True(rages >= 2, $"Only {rages} chains reached rage mode.");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThereIsNoPausingOnceTheLevelIsDecided(bool isWon)
    {
        using var game = new BattleGame();
        if (isWon)
            game.Ui.Hud.OnWinButtonClicked();
        else
            game.Leader.Kill();

        // Calls the handler directly, so the refusal cannot rest on the button being hidden or
        // covered.
        game.Ui.Hud.OnPauseButtonClicked();

        Assert.IsType(isWon ? typeof(WinState) : typeof(FailState), game.State);
        game.StepUntil(() => isWon ? game.Shows<WinScreenView>() : game.Shows<FailScreenView>());
        Assert.Equal(1f, Time.Scale);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.7f)]
    [InlineData(null)]
    public void TheSkillPopupGivesItsSkillAndLetsGoOfTimeOnce(float? clickAfter)
    {
        using var game = new BattleGame();
        var drones = game.Resolve<IDroneService>();
        game.Ui.ShowPopup(EPopupId.SkillReward);
        var skill = Assert.Single(game.Resolve<IDroneSkillsService>().ActiveDroneSkills);
        var popup = game.Find<SkillRewardPopUpView>();
        // With null nobody clicks: the popup is looked at after 0.1 seconds and then left to close
        // by itself.
        game.StepSeconds(clickAfter ?? 0.1f);
        Assert.Equal((0f, skill.Data.Icon), (Time.Scale, popup.IconImage.Sprite));

        if (clickAfter is not null)
            game.Click(popup.BgCloseButton);
        else
            game.StepUntil(() => !game.Shows<SkillRewardPopUpView>());
        Assert.Equal((1f, null), (Time.Scale, drones.GetActiveDrone()));

        var pause = game.Pause();
        // The popup has let go of time already. If it did so a second time, late, the scale would
        // jump to 1 during this pause.
        game.StepSeconds(6f);
        Assert.Equal(0f, Time.Scale);
        Assert.Equal([skill.Data.Icon, pause.BlankDroneSkillIcon], pause.DroneSkillImages.Take(2).Select(image => image.Sprite));

        game.Unpause();
        // The drone comes only once time runs again; it was absent when the popup closed.
        game.StepUntil(() => drones.GetActiveDrone() is not null);
    }

    private static BattleGame Battle(EUltimateAnimationMode clips, params ECharacterId[] heroes) =>
        new(heroes, beforeLevel: game => game.Progress.Settings.UltimateAnimationMode = clips);

    /// <summary>
    /// Uses two of the three heroes' ultimates and stops at ULT3 with rage mode not yet begun, so
    /// the caller decides how to fire the third.
    /// </summary>
    private static BattleGame ReadyForRage()
    {
        var game = new BattleGame([Sefa, Odran, Isaye]);
        game.FillUltimateBar();
        game.ClickUltimate();
        game.ClickUltimate();
        game.StepUntil(() => game.Stage == EUltBarStageType.ULT3);
        return game;
    }
}
