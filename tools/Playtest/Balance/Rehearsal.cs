using Fivefold.Content.Scenes;
using Fivefold.Game.Analytics.Zelkor;
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Foundation.States;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Story;
using Fivefold.Game.Tutorial.Configs;
using Fivefold.Playtest.Bots;

namespace Fivefold.Playtest.Balance;

/// <summary>One try at one level, by the pilot, with a squad that is set up for it and not earned.</summary>
/// <param name="Level">Its number over all chapters, from 1.</param>
internal sealed record Rehearsal(int Level, int Seed)
{
    private const string Wings = "Wings";
    private const float TimeLimit = 360f;

    /// <summary>The share of the earlier levels' coins that went into hero levels. At 0 nothing is worn either.</summary>
    public float Spending { get; init; } = 1f;

    /// <summary>By default, those who have joined by then.</summary>
    public IReadOnlyList<ECharacterId>? Heroes { get; init; }

    /// <summary>Of it the battle heeds only the perception, and whether to stand still; a seasoned player's by default.</summary>
    public PlayStyle Style { get; init; } = PlayStyle.Seasoned();

    /// <summary>Starts a game that has not started yet, and takes it to the level's first moment.</summary>
    public (LevelData Level, int Power) Enter(Playthrough game)
    {
        StartQuietly(game);
        var player = new TypicalProgress(game.Resolve<IProgressDataService>(), game.Catalogues, game.Resolve<CharacterStatsService>());
        player.Reach(this);

        var level = game.Catalogues.ChaptersStaticData.Chapters.SelectMany(chapter => chapter.Levels).ElementAt(Level - 1);
        game.Resolve<SceneLoaderService>().Load(level.SceneName);
        game.WaitUntil(() => game.Scene.Name == level.SceneName && game.Resolve<SquadProvider>().Initialized);
        return (level, player.Power);
    }

    /// <param name="watch">Runs before each frame of the battle.</param>
    public Outcome Play(Action<Engine>? watch = null)
    {
        using var game = new Playthrough(Seed);
        var (level, power) = Enter(game);
        var (states, squad) = (game.Resolve<GameStateMachine>(), game.Resolve<SquadProvider>().Squad);
        var (pilot, start, health, lowest) = (new BattlePilot(game.Engine, Seed, Style), Time.Now, 1f, 1f);
        for (var end = game.Seconds + TimeLimit; states.ActiveState is not (WinState or FailState) && game.Seconds < end;)
        {
            watch?.Invoke(game.Engine);
            pilot.Act();
            game.Step();
            health = squad.CharactersInSquad.Average(hero => hero.Health.HealthPercent);
            lowest = MathF.Min(lowest, health);
        }
        return new Outcome(level, states.ActiveState is WinState, Time.Now - start, health, lowest, power, pilot.UltimatesFired);
    }

    /// <summary>Into an empty scene, without consent popup, stories and tutorials.</summary>
    private static void StartQuietly(Playthrough game)
    {
        game.Engine.Preferences.SetInt(UserConsentContext.GdprKey, 1);
        game.Engine.Assets.Provide("StaticData/TutorialStaticData", new TutorialStaticData());
        game.Engine.Scenes.Register(Wings, UiRoot.Template.Untyped.Build);
        game.Start(Wings);
        game.WaitUntil(() => game.Scene.Name == Wings);
        game.Resolve<NarrativeService>().NarrativeEnabled = false;
    }

    /// <param name="Health">The squad's at the end, from 0 to 1.</param>
    public sealed record Outcome(LevelData Level, bool IsWon, float Seconds, float Health, float LowestHealth, int Power, int Ultimates);
}
