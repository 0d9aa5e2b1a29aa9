/*
 * Plays through the shipped campaign and checks that its scenes, cast and levels fit together. Two
 * tests walk the levels in order until the loop counter leaves 1, firing triggers around each
 * level, because scene conditions depend on the progress made so far. The local functions Trigger
 * and Play start a scene and finish it before the walk goes on, as an overlapping trigger would be
 * refused. The remaining tests reopen a saved game on a closing scene or check sounds, appearances
 * and badges against the cast.
 */
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Story;
using Fivefold.Game.Tests.WorldMap;
using Fivefold.Game.Ui.Screens.Lobby;
using Fivefold.Platform.Story.Commands;

namespace Fivefold.Game.Tests.Story;

public sealed class ShippedStoryTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_walk_through_the_campaign_meets_every_scene_and_gets_past_it(bool skips)
    {
        using var game = new TestGame();
        var progress = game.Resolve<IProgressDataService>();
        var (levels, chapters) = (progress.LevelsProgress, game.Resolve<IStaticDataService>().ChaptersStaticData);
        var configs = Assets.LoadAll<NarrativeConfig>("NarrativeConfigs");

        Trigger(NarrativeTriggerType.HeroScreen);
        Trigger(NarrativeTriggerType.RecruitScreen);
        while (levels.LevelsLoopCounter == 1)
        {
            // The chapter is noted before the level is completed, since completing its last level
            // moves progress on. The comparison afterwards detects that step.
            var chapter = levels.Chapter;
            if (levels.Level == 1)
                Trigger(NarrativeTriggerType.ChapterStart);
            Trigger(NarrativeTriggerType.LevelStart);
            // The failure comes before the level is completed, so its conditions are judged on the
            // same level as the start.
            Trigger(NarrativeTriggerType.LevelFail);
            levels.CompleteLevel(levels.LastOpenedChapterIndex, levels.LevelIndex, chapters);
            Trigger(NarrativeTriggerType.LevelWin);
            if (levels.Chapter > chapter)
                Trigger(NarrativeTriggerType.ChapterClear);
        }

        // Both directions are checked: no configured scene was missed and no unknown one recorded.
        // Sorting removes the order of play, and Distinct allows configs to share an id.
        Assert.Equal(configs.Select(config => config.ConfigId).Distinct().Order(), progress.NarrativeProgress.ShownScenarios.Order());

        void Trigger(NarrativeTriggerType trigger)
        {
            // At most one scene may fit at a time. With two, priority would settle the choice
            // silently and the other could go unseen.
            Assert.InRange(configs.Count(config => config.TriggerType == trigger && config.AreConditionsMet()), 0, 1);
            game.Narrative.TryTriggerNarrative(trigger).Forget();
            if (skips && game.Narrative.IsTriggerNarrative)
                game.SkipScene();
            else
                game.ReadScene(name: new string('W', 40), onEachLine: () => AssertLineIsLegible(game));
        }
    }

    /// <summary>
    /// Chapter and level count from zero: 3 and 5 mean level 6 of chapter 4, as in the script's
    /// name.
    /// </summary>
    [Theory]
    [InlineData(1, 3, "Story/2-clear")]
    [InlineData(3, 5, "Story/4-6-ending")]
    public void A_game_closed_on_a_chapters_last_win_goes_on_with_its_closing_scene(int chapter, int level, string script)
    {
        using var game = new MapGame(chapter, level);
        game.Levels.CompleteLevel(chapter, level, game.Chapters);
        // Going to the background makes the game save. The second game shares nothing with the
        // first but the data folder, so the pending scene must be found from saved progress alone.
        game.Engine.App.SetInBackground(true);

        using var reopened = new TestGame(dataFolder: game.Engine.DataFolder, firstScene: SceneNames.MainMenu);
        reopened.Step();
        reopened.Click(reopened.Find<LobbyScreenView>().StartButton);
        reopened.StepUntil(() => reopened.Narrative.IsPlayingNarrative);
        Assert.Equal(script, reopened.Story.Player.Script?.Path);

        reopened.SkipScene();
        reopened.WaitForScene(SceneNames.MiniMap);
    }

    [Fact]
    public void The_cast_names_only_sounds_and_appearances_that_exist()
    {
        using var game = new TestGame();

        Assert.All(game.Story.Settings.Cast.Values, character =>
        {
            // A character without a message sound is accepted; one that names a sound must name an
            // existing one.
            Assert.True(character.MessageSound.IsNone || game.Engine.Audio.Has(character.MessageSound));
            Assert.Contains(character.Appearance, game.Printer().Appearances.Select(group => group.SceneObject.Name));
        });
    }

    [Fact]
    public void No_hero_stands_in_a_briefing_before_a_scene_has_brought_them_on()
    {
        using var game = new TestGame();
        var (progress, catalogues) = (game.Resolve<IProgressDataService>(), game.Resolve<IStaticDataService>());
        var (levels, chapters, heroes) = (progress.LevelsProgress, catalogues.ChaptersStaticData, new BeginnerHeroesUnlockService(catalogues, progress));
        // Holds the displayed names of characters brought on so far. Squad and cast have no common
        // key here, so names are compared after translation.
        HashSet<string> met = [];

        heroes.AddFirstHeroIfNeed();
        while (levels.LevelsLoopCounter == 1)
        {
            var chapter = levels.Chapter;
            if (levels.Level == 1)
                Play(NarrativeTriggerType.ChapterStart);

            // As the squad reaches the check point, before the briefing opens.
            levels.CurrentChapterIndex = levels.LastOpenedChapterIndex;
            heroes.AddBeginnerHeroesIfNeed();
            var squad = progress.SquadData.SelectedSquad.Select(member => catalogues.CharactersStaticData.CharactersData[member.CharacterId].Name);
            // Checked before the level's opening scene plays, so a hero who enters in that scene
            // counts as met only from the next check on.
            Assert.All(squad.Select(Terms.Get), hero => Assert.True(met.Contains(hero), $"{hero} is in the {levels.Chapter}-{levels.Level} briefing unmet."));

            Play(NarrativeTriggerType.LevelStart);
            levels.CompleteLevel(levels.LastOpenedChapterIndex, levels.LevelIndex, chapters);
            Play(NarrativeTriggerType.LevelWin);
            if (levels.Chapter > chapter)
                Play(NarrativeTriggerType.ChapterClear);
        }

        void Play(NarrativeTriggerType trigger)
        {
            // The config is fetched before the trigger because playing the scene records it as
            // shown. If a scene did start, this config is not null.
            var config = game.Narrative.GetValidNarrativeConfig(trigger);
            game.Narrative.TryTriggerNarrative(trigger).Forget();
            if (!game.Narrative.IsTriggerNarrative)
                return;

            // Only Enter commands count as a meeting; speaking without a figure does not. They are
            // read from the script, so the scene itself can be skipped.
            met.UnionWith(config!.StoryScript.Commands.OfType<Enter>().Select(enter => game.Story.Settings.Cast[enter.Character].Name));
            game.SkipScene();
        }
    }

    [Fact]
    public void Every_speaker_of_every_script_has_a_badge_on_the_name_tag()
    {
        using var game = new TestGame();

        // Lines without an author are left out, as they need no badge. The script name is kept
        // beside the author so that a failure tells where to look.
        var speakers = game.Story.Scripts.LoadAll()
            .SelectMany(script => script.Commands.OfType<Print>().Where(line => line.Author.Id is not null).Select(line => (script.Name, line.Author)))
            .Distinct();
        Assert.All(speakers, speaker => Assert.True(game.Story.Characters.GetTagOwner(speaker.Author).Emblem is not null, $"{speaker}"));
    }

    /// <summary>
    /// Runs on each line as it is read and looks at the current default printer. A line fails if it
    /// overflows its label or uses a character the font lacks.
    /// </summary>
    private static void AssertLineIsLegible(TestGame game)
    {
        var label = game.Printer(game.Story.Printers.DefaultId).RevealableText.Label;
        Assert.False(label.Overflows, $"Too long: {label.Text}");
        Assert.False(label.Glyphs.Any(glyph => glyph.IsMissing), $"The font lacks a character of: {label.Text}");
    }
}
