using System.Diagnostics;
using Fivefold.Content;
using Fivefold.Desktop;
using Fivefold.Game.Analytics.Zelkor;
using Fivefold.Game.Progress;
using Fivefold.Game.Story;
using Fivefold.Game.Tutorial.Configs;
using Fivefold.Game.Ui.Screens.Lobby;
using Fivefold.Platform.Audio;
using Fivefold.Playtest.Balance;
using Fivefold.Playtest.Bots;
using Fivefold.Playtest.Campaign;

namespace Fivefold.Playtest.Bench;

/// <summary>
/// Plays in a window, in a process that has used nothing yet: the start, recruiting and training, a story, the map and a boss's level,
/// and then a look at every chapter's map and ground.
/// </summary>
internal sealed class FirstSitting(Playthrough game, TextWriter details)
{
    private const int BossLevel = 14;
    private const int Tickets = 10;
    private const double NotableMilliseconds = 40;

    /// <summary>So long, play is held to real time: what loads in the background gets the time that a player would give it.</summary>
    private const double RealTimeSeconds = 15;

    private bool _isLoading;
    private double _loadSoFar;

    public double StartMilliseconds { get; private set; }
    public double SlowestLoadMilliseconds { get; private set; }

    /// <summary>Outside loads.</summary>
    public double LongestFrameMilliseconds { get; private set; }

    public void Play()
    {
        using var window = new GameWindow(game.Engine, BenchCommand.WindowSize);
        using var timer = new FrameTimer(game, window);

        // Without an audio device nothing would be rendered, and the sounds would cost neither time nor memory.
        using var sounds = game.Engine.Audio.Mixer is null ? new SoundBank(game.Engine.Audio.Library.All.Values) : null;
        game.Engine.Audio.Mixer ??= sounds is null ? null : new Mixer(sounds);

        StartIntoLobby(window);
        using (var process = Process.GetCurrentProcess())
            StartMilliseconds = (DateTime.Now - process.StartTime).TotalMilliseconds;

        game.Resolve<SceneLoaderService>().OnSceneLoadStarted += () => _isLoading = true;
        timer.Timed += Record;
        game.Wait(2f);
        Battle.PlayNext(game, new CampaignPlayer(game, seed: 1));
        game.LetGo();
        game.Wait(5f);
        VisitEveryChapter();
    }

    private void StartIntoLobby(GameWindow window)
    {
        game.Engine.Preferences.SetInt(UserConsentContext.GdprKey, 1);
        game.Engine.Assets.Provide("StaticData/TutorialStaticData", new TutorialStaticData());
        game.Start();
        window.Preload(GameContent.Preparations());
        game.WaitUntil(() => game.Resolve<RuntimeData>().IsGameLoaded);

        TypicalProgress.Of(game).Reach(new Rehearsal(BossLevel, Seed: 1));
        game.Resolve<CurrencyService>().AddCurrency(ECurrencyType.Ticket, Tickets);
        game.WaitUntil(() => game.Shown<LobbyScreenView>() is { } lobby && game.Engine.Ui.Reaches(lobby.StartButton.SceneObject));
    }

    private void VisitEveryChapter()
    {
        var (campaign, levels) = (game.Catalogues.ChaptersStaticData, game.Progress.LevelsProgress);
        while (levels.LastOpenedChapterIndex < campaign.Chapters.Count - 1)
        {
            levels.CurrentChapterIndex = levels.LastOpenedChapterIndex;
            levels.CompleteLevel(levels.CurrentChapterIndex, levels.LevelIndex, campaign);
        }

        foreach (var (index, chapter) in campaign.Chapters.Index())
        {
            levels.CurrentChapterIndex = index;
            foreach (var scene in (string[])[SceneNames.MiniMap, chapter.Levels[0].SceneName])
            {
                game.Resolve<SceneLoaderService>().Load(scene);
                game.Wait(8f);
            }
        }
    }

    private void Record(FrameTimer.Frame frame)
    {
        // A load lasts until its scene has been drawn. It may be held up for a story, whose frames are ordinary ones.
        var isHeldUp = game.Engine.Scenes.IsLoading && game.Resolve<NarrativeService>().IsTriggerNarrative;
        if (_isLoading && !isHeldUp)
        {
            _loadSoFar += frame.Milliseconds;
            if (game.Engine.Scenes.IsLoading)
                return;
            details.WriteLine(FormattableString.Invariant($"load  {_loadSoFar,6:F0} ms, {frame.DrawMilliseconds,4:F0} drawing: {game.Scene.Name}"));
            (SlowestLoadMilliseconds, _loadSoFar, _isLoading) = (Math.Max(SlowestLoadMilliseconds, _loadSoFar), 0, false);
            return;
        }

        LongestFrameMilliseconds = Math.Max(LongestFrameMilliseconds, frame.Milliseconds);
        if (frame.Milliseconds > NotableMilliseconds)
        {
            details.WriteLine(FormattableString.Invariant(
                $"frame {frame.Milliseconds,6:F0} ms, {frame.DrawMilliseconds,4:F0} drawing, at {game.Seconds:F2} s: {game.Describe()}"));
        }

        if (game.Seconds < RealTimeSeconds)
            Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, game.FrameTime * 1000 - frame.Milliseconds)));
    }
}
