using Fivefold.Content.Scenes;
using Fivefold.Game.Analytics.Zelkor;
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Foundation.States;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Rewards;
using Fivefold.Game.Story;
using Fivefold.Game.Tutorial.Configs;
using Fivefold.Game.Ui;
using Fivefold.Game.Ui.Hud;
using Fivefold.Game.Ui.Hud.Popups;
using Fivefold.Game.Ui.Screens.Lobby;
using Fivefold.Playtest.Bots;

namespace Fivefold.Playtest.Balance;

/// <summary>One try at one level, by the pilot, with a squad that is set up for it and not earned.</summary>
/// <param name="Level">Its number over all chapters, from 1.</param>
internal sealed record Rehearsal(int Level, int Seed)
{
    private const string Wings = "Wings";
    private const float TimeLimit = 360f;

    /// <summary>The share of the earlier levels' coins that went into hero levels. At 0 nothing is worn either.</summary>
    public float ShareSpent { get; init; } = 1f;

    /// <summary>By default, those who have joined by then.</summary>
    public IReadOnlyList<ECharacterId>? Heroes { get; init; }

    /// <summary>
    /// Of it the battle heeds the perception, whether to stand still, and Auto: with it ultimates fire by themselves, and
    /// their clips play out unskipped, as the new game's settings have them. A seasoned player's by default.
    /// </summary>
    public PlayStyle Style { get; init; } = PlayStyle.Seasoned;

    /// <summary>
    /// Starts a game that has not started yet, and takes it to the level's first moment. A style that spends as the screens
    /// suggest spends the earlier levels' pay in the lobby as it comes, as it would in the campaign, unless the squad is given;
    /// for the others the formula spends it.
    /// </summary>
    public (LevelData Level, int Power) Enter(Playthrough game)
    {
        StartQuietly(game);
        var player = TypicalProgress.Of(game);
        if (Heroes is null && Style.Spending.FollowsScreens)
        {
            var spender = new CampaignPlayer(game, Seed, Style);
            player.Reach(this, () => SpendInLobby(game, spender));
            ChooseSquad(game);
        }
        else
        {
            player.Reach(this);
        }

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
        var pilot = new BattlePilot(game.Engine, Seed, Style);
        var (start, realStart, health, lowest) = (Time.Now, game.Seconds, 1f, 1f);
        var clips = new ClipWatch(game);
        if (Style.LeavesUltimatesToAuto)
            SwitchAutoOn(game);
        for (var end = game.Seconds + TimeLimit; states.ActiveState is not (WinState or FailState) && game.Seconds < end;)
        {
            watch?.Invoke(game.Engine);
            pilot.Act();
            game.Step();
            clips.Count();
            health = squad.CharactersInSquad.Average(hero => hero.Health.HealthPercent);
            lowest = MathF.Min(lowest, health);
        }
        var clipShare = (float)(clips.Seconds / Math.Max(game.Seconds - realStart, 1e-3));
        return new Outcome(level, states.ActiveState is WinState, Time.Now - start, health, lowest, power, Style.LeavesUltimatesToAuto ? clips.Shown : pilot.UltimatesFired)
        {
            ClipShare = clipShare,
        };
    }

    private static void SwitchAutoOn(Playthrough game)
    {
        var auto = game.Scene.FindAll<HUDView>().First().AutoButton;
        game.WaitUntil(() => game.TryClick(auto.Button));
        game.Engine.Input.MovePointer(Vector2.Zero);
        if (!auto.IsOn)
            throw new PlaytestException("The Auto button did not switch on.");
    }

    /// <summary>
    /// Comes back to the main menu with new money, as after a battle, and lets the style's player spend there until it has
    /// nothing left to do but set off. The menu is opened afresh, as the lobby's tabs unlock only when it opens.
    /// </summary>
    private void SpendInLobby(Playthrough game, CampaignPlayer spender)
    {
        game.Resolve<SceneLoaderService>().Load(SceneNames.MainMenu);
        game.WaitUntil(() => game.Scene.Name == SceneNames.MainMenu && !game.Engine.Scenes.IsLoading);
        Style.Spending.BattleBegins();
        spender.PlayUntil(() => !Style.Spending.Plan(game).HasErrands
            && game.Shown<LobbyScreenView>() is { } lobby && game.Engine.Ui.Reaches(lobby.StartButton.SceneObject));
    }

    /// <summary>Takes the squad that the style's player would choose at the battle-start screen.</summary>
    private void ChooseSquad(Playthrough game)
    {
        var squad = game.Progress.SquadData;
        squad.SelectedSquad.Clear();
        foreach (var hero in Style.Spending.Plan(game).Squad)
            squad.TryAdd(hero.Id);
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
    public sealed record Outcome(LevelData Level, bool IsWon, float Seconds, float Health, float LowestHealth, int Power, int Ultimates)
    {
        /// <summary>Of the battle's time on the screen, that spent on ultimates' clips.</summary>
        public float ClipShare { get; init; }
    }

    /// <summary>Counts the screen time that ultimates' clips take, frame by frame.</summary>
    private sealed class ClipWatch
    {
        private readonly Playthrough _game;
        private UltimateAnimationPopupView? _clip;
        private bool _wasShown;

        public ClipWatch(Playthrough game)
        {
            _game = game;
            game.Resolve<UIService>().OnPopupShowed += id => _clip ??= id == EPopupId.UltimateAnimation
                ? game.Scene.FindAll<UltimateAnimationPopupView>().FirstOrDefault()
                : null;
        }

        public double Seconds { get; private set; }

        public int Shown { get; private set; }

        public void Count()
        {
            var isShown = _clip?.SceneObject.IsActiveInHierarchy ?? false;
            if (isShown)
                Seconds += _game.FrameTime;
            if (isShown && !_wasShown)
                Shown++;
            _wasShown = isShown;
        }
    }
}
