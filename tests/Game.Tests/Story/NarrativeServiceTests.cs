/*
 * Checks how the game hands control to a story scene and gets it back. TryTriggerNarrative returns
 * a task whose result says whether a scene played to its end, and the tests log its callbacks to
 * see who may go on and when. Takeover reads whether the story holds picture, pointer and sound,
 * Shown gives the saved record of scenes, and OpenNamePanel brings the opening to its name prompt.
 * Tests on that prompt cover blank names, held keys and skipping; the last one covers the saved
 * sound switches.
 */
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Records;
using Fivefold.Game.Story;
using Fivefold.Game.Ui.Loading;
using Fivefold.Platform.Audio;
using Fivefold.Platform.Story;
using Fivefold.Platform.Story.Commands;
using Fivefold.Platform.Story.Scripting;
using Fivefold.Platform.Story.Staging;

namespace Fivefold.Game.Tests.Story;

public sealed class NarrativeServiceTests
{
    private const NarrativeTriggerType Heroes = NarrativeTriggerType.HeroScreen;

    [Fact]
    public void A_scene_takes_over_once_and_then_hands_everything_back()
    {
        using var game = new TestGame();
        var calls = new List<string>();
        game.Narrative.OnBeforeNarrativeStarted += () => calls.Add("before");

        var first = game.Narrative.TryTriggerNarrative(Heroes, () => calls.Add("complete"), () => calls.Add("started"));
        game.Step();
        Assert.Equal((true, true, true), Takeover(game));
        // A trigger during a running scene is refused and its completion callback is not called,
        // which is why "overlapping" is missing from the final list.
        Assert.False(ResultOf(game.Narrative.TryTriggerNarrative(NarrativeTriggerType.RecruitScreen, () => calls.Add("overlapping"))));

        game.ReadScene();
        Assert.True(ResultOf(first));
        Assert.Equal((false, false, false), Takeover(game));
        Assert.True(Shown(game).IsFirstTransitionToHero);
        Assert.Equal(["HeroScreen_heroes"], Shown(game).ShownScenarios);

        // The scene has been shown, so the result is false, but unlike the overlapping call this
        // one still runs its callback and lets the caller go on.
        Assert.False(ResultOf(game.Narrative.TryTriggerNarrative(Heroes, () => calls.Add("at once"))));
        Assert.Equal(["before", "started", "complete", "at once"], calls);
    }

    [Theory]
    [InlineData(false, "the lamp blew")]
    [InlineData(true, "Story/heroes was unloaded")]
    public void A_script_that_fails_lets_its_caller_go_on_and_is_not_recorded(bool isResetUnderIt, string reason)
    {
        using var game = new TestGame();
        // Replaces the script that the hero screen plays. The pause leaves time to reset the
        // services before Blow throws, so the two cases fail for different reasons.
        game.Story.Scripts.Provide(new Script("Story/heroes", [new Pause(0.5f), new Blow()]));
        var completions = 0;

        var scene = game.Narrative.TryTriggerNarrative(Heroes, () => completions++);
        game.Step(5);
        if (isResetUnderIt)
            game.Story.ResetServices();
        game.StepUntil(() => scene.IsCompleted);

        game.ExpectError($"[NarrativeService] Failed to play narrative script: {reason}");
        // A failed scene gives false yet completes exactly once, so a caller waiting on the
        // callback is not left stuck. As it is not recorded either, the scene stays unseen.
        Assert.Equal((false, 1), (ResultOf(scene), completions));
        Assert.Equal((false, false, false), Takeover(game));
        Assert.Empty(Shown(game).ShownScenarios);
        Assert.False(Shown(game).IsFirstTransitionToHero);
    }

    [Fact]
    public void The_first_of_the_highest_priority_is_chosen_and_masks_the_rest_once_shown()
    {
        using var game = new TestGame(prepare: engine =>
        {
            (string, int, bool)[] rivals = [("1-1-win", 9, false), ("1-2-start", 1, true), ("2-2-start", 5, true), ("2-3-start", 5, true)];
            foreach (var (file, priority, isEnabled) in rivals)
            {
                engine.Assets.Provide($"NarrativeConfigs/{file}", new NarrativeConfig
                {
                    TriggerType = Heroes,
                    ConfigId = file,
                    Priority = priority,
                    IsEnabled = isEnabled,
                    StoryScript = new Script(file, []),
                });
            }
        });
        // The entry with priority 9 is disabled and drops out. Two share priority 5, and the first
        // of them wins.
        Assert.Equal("2-2-start", game.Narrative.GetValidNarrativeConfig(Heroes)?.ConfigId);

        // The choice is made before the record is consulted: once the winner has been shown,
        // neither its equal nor the entry with priority 1 takes its place.
        Shown(game).MarkScenarioAsShown("2-2-start");
        Assert.False(ResultOf(game.Narrative.TryTriggerNarrative(Heroes)));
    }

    [Fact]
    public void With_stories_switched_off_the_caller_goes_on_at_once()
    {
        using var game = new TestGame();
        game.Narrative.NarrativeEnabled = false;
        var hasCompleted = false;

        Assert.False(ResultOf(game.Narrative.TryTriggerNarrative(Heroes, () => hasCompleted = true)));
        Assert.True(hasCompleted);
    }

    [Fact]
    public void A_fresh_game_goes_from_the_loading_screen_through_the_opening_into_the_first_level()
    {
        // An empty scene stands in for the level, so the test needs only its name to be reached.
        using var game = new TestGame(
            firstScene: SceneNames.MainMenu,
            prepare: engine => engine.Scenes.Register("Level_1_1", () => new SceneObject()));
        Assert.NotEmpty(game.FindAll<LoadingScreenView>());

        game.StepUntil(() => game.Story.Player.IsWaitingForInput);
        Assert.Empty(game.FindAll<LoadingScreenView>());

        game.SkipScene();
        game.WaitForScene("Level_1_1");
    }

    [Fact]
    public void The_opening_names_the_player_and_takes_no_blank_name()
    {
        using var game = new TestGame();
        var panel = OpenNamePanel(game);

        // Enter on blanks alone must leave the panel open.
        game.Engine.Input.Type("  ");
        game.Engine.Input.PressKey(Key.Enter);
        game.Step(2);
        Assert.True(panel.IsOpen);

        // The trailing space is trimmed, while the angle brackets are kept as ordinary letters of
        // the name.
        game.ReadScene(name: "<b>Ash ");
        Assert.Equal("<b>Ash", game.Resolve<AccountService>().GetPlayerName());
    }

    /// <summary>The window hands a held key's character over again at every repeat, as it does the key.</summary>
    [Fact]
    public void Space_held_to_read_the_story_on_is_not_typed_into_the_name_that_it_opens()
    {
        using var game = new TestGame();
        game.Narrative.TryTriggerNarrative(NarrativeTriggerType.ChapterStart).Forget();
        var panel = game.Story.Root.VariableInput;
        // Only frames with the panel open are counted, so Space stays held until the panel has
        // been open for three frames.
        for (var frames = 0; frames < 3; frames += panel.IsOpen ? 1 : 0)
        {
            game.Engine.Input.PressKey(Key.Space);
            game.Engine.Input.Type(" ");
            game.Step();
        }
        Assert.Equal("", panel.Field.Text);

        // The release needs a frame of its own to register. After it a space is accepted again,
        // even as the first character.
        game.Engine.Input.ReleaseKey(Key.Space);
        game.Step();
        game.Engine.Input.Type(" Ash");
        game.Step();
        Assert.Equal(" Ash", panel.Field.Text);
    }

    [Fact]
    public void Skipping_at_the_name_panel_leaves_no_name_and_frees_the_keyboard()
    {
        using var game = new TestGame();
        OpenNamePanel(game);
        game.Engine.Input.Type("Half");

        game.SkipScene();

        // Half a name typed before the skip is dropped. Focus must be cleared too, or later keys
        // would still go to the closed field.
        Assert.True(string.IsNullOrEmpty(game.Resolve<AccountService>().GetPlayerName()));
        Assert.Null(game.Engine.Ui.Focus);
        Assert.False(game.Engine.Audio.Bus(SoundBus.Music).IsMuted);
    }

    [Fact]
    public void Saved_sound_switches_reach_the_story_and_outlast_a_scene()
    {
        var progress = new ProgressData();
        // The switches are set before the game is built from this progress, as they would be in a
        // saved game.
        progress.Settings.Sound = progress.Settings.Music = false;
        using var game = new TestGame(progress);
        Assert.Equal((0f, 0f), (game.Story.Audio.SfxVolume, game.Story.Audio.BgmVolume));

        game.Narrative.TryTriggerNarrative(Heroes).Forget();
        game.SkipScene();

        Assert.Equal((0f, 0f), (game.Story.Audio.SfxVolume, game.Story.Audio.BgmVolume));
        // A scene mutes the effects bus and normally unmutes it at its end, so it stays muted here
        // only because the saved switch is off.
        Assert.True(game.Engine.Audio.Bus(SoundBus.Sfx).IsMuted);
    }

    /// <summary>
    /// Completion is asserted first because reading Result from a pending task would block the
    /// thread that has to step the game, and the test would hang.
    /// </summary>
    private static bool ResultOf(Task<bool> trigger)
    {
        Assert.True(trigger.IsCompleted);
        return trigger.Result;
    }

    private static NarrativeProgressData Shown(TestGame game) => game.Resolve<IProgressDataService>().NarrativeProgress;

    /// <summary>
    /// Either of the two story cameras counts as drawn. The pointer is tested at the middle of the
    /// screen, and only the effects bus stands for the game's sound.
    /// </summary>
    private static (bool IsDrawn, bool TakesPointer, bool MutesGame) Takeover(TestGame game) => (
        game.Engine.Ui.Canvases.Any(canvas => canvas == game.Story.Root.MainCamera || canvas == game.Story.Root.UiCamera),
        game.Engine.Ui.Reaches(game.Story.Root.SceneObject, Screen.Size / 2f),
        game.Engine.Audio.Bus(SoundBus.Sfx).IsMuted);

    private static VariableInputPanel OpenNamePanel(TestGame game)
    {
        game.Narrative.TryTriggerNarrative(NarrativeTriggerType.ChapterStart).Forget();
        // The condition also acts: it taps Continue at each check, which reads the lines on until
        // the name prompt opens.
        game.StepUntil(() =>
        {
            game.Story.Continue.Activate();
            return game.Story.Root.VariableInput.IsOpen;
        });
        return game.Story.Root.VariableInput;
    }

    /// <summary>
    /// Throws directly from Execute instead of returning a failed task, so the player has to catch
    /// errors from the call itself.
    /// </summary>
    private sealed record Blow : Command
    {
        public override Task Execute(StoryEngine story, StoryToken token) => throw new InvalidOperationException("the lamp blew");
    }
}
