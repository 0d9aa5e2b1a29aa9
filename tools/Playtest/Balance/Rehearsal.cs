using Fivefold.Content;
using Fivefold.Content.Scenes;
using Fivefold.Game.Analytics.Zelkor;
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Foundation.States;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Story;
using Fivefold.Playtest.Bots;

namespace Fivefold.Playtest.Balance;

/// <summary>One try at one level, by the pilot, with a squad that is set up for it and not earned.</summary>
/// <param name="Level">Its number over all chapters, from 1.</param>
internal sealed record Rehearsal(int Level, int Seed)
{
    private const string Wings = "Wings";
    private const float FrameTime = 0.02f;
    private const float TimeLimit = 360f;

    /// <summary>The share of the earlier levels' coins that went into hero levels. At 0 nothing is worn either.</summary>
    public float Spending { get; init; } = 1f;

    /// <summary>By default, those who have joined by then.</summary>
    public IReadOnlyList<ECharacterId>? Heroes { get; init; }

    public bool StandsStill { get; init; }

    /// <param name="watch">Runs before each frame of the battle.</param>
    public Outcome Play(Action<Engine>? watch = null)
    {
        var folder = Directory.CreateTempSubdirectory("fivefold-rehearsal-");
        try
        {
            using var engine = new Engine(new EngineOptions { DataFolder = folder.FullName, Seed = Seed });
            string? error = null;
            engine.Log.Written += entry => error ??= entry.Level == LogLevel.Error ? entry.ToString() : null;
            var level = Enter(engine, out var power);
            return Fight(engine, level, watch) with { Power = power, Error = error };
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void StepUntil(Engine engine, Func<bool> condition)
    {
        for (var waited = 0f; !condition(); waited += FrameTime)
        {
            if (waited > TimeLimit)
                throw new TimeoutException($"The game stalled in {engine.Scenes.Active.Name}.");
            engine.Step(FrameTime);
        }
    }

    private LevelData Enter(Engine engine, out int power)
    {
        engine.Preferences.SetInt(UserConsentContext.GdprKey, 1);
        engine.Scenes.Register(Wings, UiRoot.Template.Untyped.Build);
        GameContent.Boot(engine, Wings);
        StepUntil(engine, () => engine.Scenes.Active.Name == Wings);

        var services = engine.Scenes.Active.Container;
        var catalogues = services.Resolve<IStaticDataService>();
        services.Resolve<NarrativeService>().NarrativeEnabled = false;
        var player = new TypicalProgress(services.Resolve<IProgressDataService>(), catalogues, services.Resolve<CharacterStatsService>());
        player.Reach(this);
        power = player.Power;

        var level = catalogues.ChaptersStaticData.Chapters.SelectMany(chapter => chapter.Levels).ElementAt(Level - 1);
        services.Resolve<SceneLoaderService>().Load(level.SceneName);
        StepUntil(engine, () => engine.Scenes.Active.Name == level.SceneName && engine.Scenes.Active.Container.Resolve<SquadProvider>().Initialized);
        return level;
    }

    private Outcome Fight(Engine engine, LevelData level, Action<Engine>? watch)
    {
        var services = engine.Scenes.Active.Container;
        var (states, squad) = (services.Resolve<GameStateMachine>(), services.Resolve<SquadProvider>().Squad);
        var (pilot, start, lowest) = (new BattlePilot(engine, Seed, StandsStill), Time.Now, 1f);
        float Health() => squad.CharactersInSquad.Average(hero => hero.Health.HealthPercent);

        for (var waited = 0f; states.ActiveState is not (WinState or FailState) && waited < TimeLimit; waited += FrameTime)
        {
            watch?.Invoke(engine);
            pilot.Act();
            engine.Step(FrameTime);
            lowest = MathF.Min(lowest, Health());
        }
        return new Outcome(level, states.ActiveState is WinState, Time.Now - start, Health(), lowest, pilot.UltimatesFired);
    }

    /// <param name="Health">The squad's at the end, from 0 to 1.</param>
    public sealed record Outcome(LevelData Level, bool IsWon, float Seconds, float Health, float LowestHealth, int Ultimates)
    {
        public int Power { get; init; }

        /// <summary>The first that was logged.</summary>
        public string? Error { get; init; }
    }
}
