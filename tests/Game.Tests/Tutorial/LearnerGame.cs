using Fivefold.Game.Enemies.Waves;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Rewards;
using Fivefold.Game.Tests.Story;
using Fivefold.Game.Tutorial;
using Fivefold.Game.Tutorial.Configs;
using Fivefold.Game.Tutorial.Overlay;
using Fivefold.Game.WorldMap;

namespace Fivefold.Game.Tests.Tutorial;

/// <summary>The game with its tutorials, for a player who has come as far as some level and has the heroes and the pay to show for it.</summary>
public sealed class LearnerGame : TestGame
{
    /// <param name="chapter">From 1, as is <paramref name="level"/>: the next level to play.</param>
    /// <param name="level">See <paramref name="chapter"/>.</param>
    /// <param name="stories">Plays the story scenes too.</param>
    /// <param name="catalogue">JSON that stands in for the shipped tutorials.</param>
    /// <param name="dataFolder">If it holds a save, the game goes on from that.</param>
    public LearnerGame(int chapter, int level, bool stories = false, string? catalogue = null, string? dataFolder = null)
        : base(dataFolder: dataFolder, tutorials: true)
    {
        this.Narrative.NarrativeEnabled = stories;
        if (catalogue is not null)
            Replace(Engine.Assets.Parse<TutorialStaticData>(catalogue, "test"));

        if (Progress.CharactersInventory.CharactersData.Count == 0)
            PlayUpTo(chapter, level);
    }

    public InputBlocker Overlay => Resolve<InputBlocker>();
    public bool IsBubbleShown => this.Printer(TutorialReplicaService.ReplicaPrinterId).IsVisible;

    /// <summary>No dim, mask, pointer, bubble or pause.</summary>
    public bool IsScreenClear => !Overlay.IsBlocking && Overlay.MasksRoot.SceneObject.Children.Count == 0 && !IsBubbleShown && Time.Scale == 1f;

    /// <summary>Opens the next level, with no enemies in it.</summary>
    public void OpenLevel()
    {
        var levels = Progress.LevelsProgress;
        var scene = Catalogues.ChaptersStaticData.Chapters[levels.CurrentChapterIndex].Levels[levels.LevelIndex].SceneName;
        Engine.Assets.Provide($"Levels/{scene}", new LevelWaves { Waves = [new() { WaveDuration = 3600f }] });
        OpenScene(scene);
    }

    /// <summary>Puts the squad on the map's next check point, or on another spot.</summary>
    public void WalkTo(Func<MiniMap, Component?>? spot = null)
    {
        var map = Resolve<MiniMapLevelService>().MiniMap;
        map.Player.Transform.Position = (spot?.Invoke(map) ?? map.NextLevelCheckPoint)!.Transform.Position;
        Step(5);
    }

    private void Replace(TutorialStaticData tutorials)
    {
        var shipped = Catalogues.TutorialStaticData;
        shipped.MainMenuTutorials.Clear();
        shipped.MiniMapTutorials.Clear();
        shipped.InGameTutorials.Clear();
        shipped.MainMenuTutorials.AddRange(tutorials.MainMenuTutorials);
        shipped.MiniMapTutorials.AddRange(tutorials.MiniMapTutorials);
        shipped.InGameTutorials.AddRange(tutorials.InGameTutorials);
    }

    private void PlayUpTo(int chapter, int level)
    {
        var (levels, heroes) = (Progress.LevelsProgress, new BeginnerHeroesUnlockService(Catalogues, Progress));
        heroes.AddBeginnerHeroesIfNeed();
        while ((levels.Chapter, levels.Level) != (chapter, level))
        {
            var pay = Catalogues.ChaptersStaticData.Chapters[levels.CurrentChapterIndex].Levels[levels.LevelIndex].Rewards;
            foreach (var reward in pay.OfType<CurrencyRewardData>())
                Resolve<CurrencyService>().AddCurrency(reward.Type, reward.Amount);

            levels.CompleteLevel(levels.CurrentChapterIndex, levels.LevelIndex, Catalogues.ChaptersStaticData);
            (levels.CurrentChapterIndex, levels.IsCurrentChapterPassed) = (levels.LastOpenedChapterIndex, false);
            heroes.AddBeginnerHeroesIfNeed();
        }
    }
}
