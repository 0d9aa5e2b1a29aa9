/*
 * Checks that the debug tools are missing from an ordinary run and do their work in a debug one. A
 * test turns them on through PanelTesting.WithDebug or isDebug, finds the controls by title with
 * the PanelTesting extensions, and reads the outcome from services, scenes or the tool itself.
 * Several tests type values that are out of range or no number, to show what a field makes of
 * them.
 */
using Fivefold.Game.Debug;
using Fivefold.Game.Enemies.Animation;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Saving;
using Fivefold.Platform.Debugging;

namespace Fivefold.Game.Tests.Debug;

public class DebugPanelTests
{
    [Fact]
    public void An_ordinary_run_has_no_debug_tools()
    {
        using var game = new BattleGame();

        Assert.Empty(game.FindAll<DebugPanel>());
        Assert.Empty(game.FindAll<SquadFormationsUI>());
    }

    [Fact]
    public void Currencies_are_added_and_a_cleared_save_is_not_written_back()
    {
        using var game = new TestGame(configure: PanelTesting.WithDebug);
        game.Choose("Type", "Gems");
        game.Enter("Amount", "7");
        // This is no number, so the field keeps 7 and the total is 10 + 100 + 1000 + 10000 + 7 =
        // 11117.
        game.Enter("Amount", "many");
        Array.ForEach(["Add 10", "Add 100", "Add 1000", "Add 10000", "Add Currency"], game.Use);
        Assert.Equal(11117ul, game.Resolve<CurrencyService>().GetCurrencyAmount(ECurrencyType.Hard));

        var local = game.Container.Resolve<ISaveLoadService>(ESaveLoadServiceType.Local);
        // Saving first makes sure that there is something to clear; otherwise HasData could be
        // false without the action having done anything.
        local.Save();
        game.Use("Clear All Data");
        // Going to the background is the moment at which the progress still in memory could be
        // written back. The two skip toggles, which clearing has turned on, prevent it.
        game.Engine.App.SetInBackground(true);

        Assert.False(local.HasData());
        Assert.True(game.Entry<Toggle>("Skip Local Saves").Value && game.Entry<Toggle>("Skip Cloud Saves").Value);
    }

    [Fact]
    public void The_map_offers_a_jump_to_any_level_for_as_long_as_it_is_open()
    {
        using var game = new TestGame(configure: PanelTesting.WithDebug);
        game.Use("Disable Narrative");
        game.OpenScene(SceneNames.MiniMap);
        game.Step();

        // The level is held to what the chosen chapter has: 9 falls to 4, and stays 4 when the
        // chapter changes. In that later chapter 6 is allowed, and going back to chapter 2 cuts it
        // to 4 again.
        foreach (var (option, typed, level) in new[] { ("Level", "9", "4"), ("Chapter", "7", "4"), ("Level", "6", "6"), ("Chapter", "2", "4") })
        {
            game.Enter(option, typed);
            Assert.Equal(level, game.Entry<TextInput>("Level").Text);
        }
        var map = game.Engine.Scenes.Active;
        game.Use("Change Chapter");
        game.StepUntil(() => game.Engine.Scenes.Active != map);

        var levels = game.Resolve<IProgressDataService>().LevelsProgress;
        // The panel counts from 1 and the progress from 0, so chapter 2 and level 4 are stored as
        // 1 and 3.
        Assert.Equal((1, 1, 3), (levels.CurrentChapterIndex, levels.LastOpenedChapterIndex, levels.LevelIndex));
        game.OpenScene(TestGame.EmptyScene);
        Assert.DoesNotContain(DebugOptions.Current.Categories, category => category.Key == "Load Chapter");
    }

    [Fact]
    public void Every_effect_bursts_twice_and_is_reported_in_glyphs_that_the_font_has()
    {
        using var game = new BattleGame(isDebug: true);
        game.Use("Effect Burst");
        game.WaitForScene(SceneNames.VfxCrashTest);
        game.Press(Key.F1);
        var tool = game.Find<VfxCrashTestTool>();
        // Counts are held between 1 and 10000, and text that is no number leaves the last good
        // value, here 3.
        foreach (var (typed, shown) in new[] { ("20000", "10000"), ("0", "1"), ("3", "3"), ("x", "3") })
        {
            game.Enter(tool.VfxCountInput, typed);
            Assert.Equal(shown, tool.VfxCountInput.Text);
        }

        for (var burst = 0; burst < 2 * tool.VfxTemplates.Count; burst++)
        {
            // Halving the counter plays each template twice in a row: bursts 0 and 1 use template
            // 0, bursts 2 and 3 template 1.
            tool.VfxDropdown.Value = burst / 2;
            game.Click(tool.PlayButton);
            Assert.Equal(3, game.FindAll<SimpleVfx>().Count);
            Assert.DoesNotContain(tool.StatusText.Glyphs, glyph => glyph.IsMissing);
            game.StepUntil(() => tool.PlayButton.Interactable);
            // (?s) lets the dot run across line breaks, and [1-9] refuses a report of zero
            // particles.
            Assert.Matches(@"(?s)Spawned 3 VFX.*Max total particles: [1-9]", tool.StatusText.Text);
        }
    }

    [Fact]
    public void The_viewer_goes_round_all_clips()
    {
        using var game = new TestGame(configure: PanelTesting.WithDebug);
        game.Use("Animation Viewer");
        game.WaitForScene(SceneNames.AnimationDebug);

        var animator = game.FindAll<OptimizedShaderMeshAnimator>()[0];
        // Starts at clip 1, as clip 0 is already playing, and goes one past the full round: three
        // clips are awaited as 1, 2, 0, 1, which shows that the viewer carries on after wrapping.
        for (var turn = 1; turn <= animator.Clips.Count + 1; turn++)
            game.StepUntil(() => animator.CurrentIndex == turn % animator.Clips.Count && !animator.IsPaused);
    }
}
