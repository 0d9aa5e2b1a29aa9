using Fivefold.Content.Scenes;
using Fivefold.Desktop;
using Fivefold.Game.Analytics.Zelkor;
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Foundation.States;
using Fivefold.Game.Progress;
using Fivefold.Game.Story;
using Fivefold.Game.Tutorial.Configs;
using Fivefold.Game.Ui;
using Fivefold.Playtest.Balance;

namespace Fivefold.Playtest.Tour;

/// <summary>One leg of the tour: a game, a camera, and short cuts to wherever there is something to see.</summary>
internal sealed class Visit(string leg, Playthrough game, GameWindow window, Album album, int seed = 1)
{
    /// <summary>Long enough for whatever has just opened to come to rest.</summary>
    private const float SettleSeconds = 1f;

    private const string Wings = "Wings";

    public Playthrough Game => game;
    public GameWindow Window => window;
    public Album Album => album;
    public string Leg => leg;

    /// <summary>For whatever the leg plays with chance.</summary>
    public int Seed => seed;
    public UIService Ui => game.Resolve<UIService>();
    public Squad Squad => game.Resolve<SquadProvider>().Squad;

    public void Shoot(string name, float after = SettleSeconds)
    {
        game.Wait(after);
        var shown = game.Look();
        window.SaveScreenshot(album.PathOf($"{leg}-{name}"));
        album.Add($"{leg}-{name}", shown);
        if (shown.OfType<Label>().FirstOrDefault(label => label.Glyphs.Any(glyph => glyph.IsMissing)) is { } garbled)
            throw new PlaytestException($"The font lacks a character of \"{garbled.Text}\".");

        // Some things are noticed only in drawing.
        game.Step();
    }

    /// <summary>Photographs this very moment, over any earlier picture of that name; <see cref="Keep"/> puts the last one in the album.</summary>
    public void Snap(string name) => window.SaveScreenshot(album.PathOf($"{leg}-{name}"));

    public void Keep(string name) => album.Add($"{leg}-{name}", game.Look());

    /// <summary>Starts up into an empty scene, with consent given and neither stories nor tutorials.</summary>
    public void StartUndisturbed()
    {
        game.Engine.Preferences.SetInt(UserConsentContext.GdprKey, 1);
        game.Engine.Assets.Provide("StaticData/TutorialStaticData", new TutorialStaticData());
        game.Engine.Scenes.Register(Wings, UiRoot.Template.Untyped.Build);
        game.Start(Wings);
        game.WaitUntil(() => game.HasStarted);
        game.Resolve<NarrativeService>().NarrativeEnabled = false;
        game.Resolve<AccountService>().SetPlayerName("Robin");
    }

    /// <summary>Moves progress to a level, numbered from 1 over all chapters.</summary>
    public void Reach(int level, params ECharacterId[] heroes)
    {
        var levels = game.Progress.LevelsProgress;
        levels.ClearLoopChaptersProgress();
        levels.LastOpenedChapterIndex = levels.CurrentChapterIndex = levels.LevelIndex = 0;
        game.Scene.Container.Create<TypicalProgress>()
            .Reach(new Rehearsal(level, Seed: 0) { Heroes = heroes.Length > 0 ? heroes : null });
        levels.IsCurrentChapterPassed = false;
    }

    public void Open(string scene)
    {
        if (game.Scene.Container.TryResolve<GameStateMachine>() is { } level)
            level.Enter<GameplayExitState>();
        game.LetGo();
        var isLoaded = false;
        game.Resolve<SceneLoaderService>().Load(scene, () => isLoaded = true);
        game.WaitUntil(() => isLoaded);
        game.Wait(SettleSeconds);
    }

    public void OpenNextLevel()
    {
        var levels = game.Progress.LevelsProgress;
        Open(game.Catalogues.ChaptersStaticData.Chapters[levels.CurrentChapterIndex].Levels[levels.LevelIndex].SceneName);
    }

    public T WaitFor<T>() where T : Component
    {
        game.WaitUntil(() => game.Shown<T>() is not null);
        return game.Shown<T>()!;
    }

    /// <summary>Waits until a control can be reached, clicks it, and takes the pointer out of the picture.</summary>
    public void Click(Component control)
    {
        game.WaitUntil(() => game.TryClick(control), timeoutSeconds: 5f);
        game.Engine.Input.MovePointer(Vector2.Zero);
    }

    /// <summary>Photographs the popup that a control opens, and closes it again.</summary>
    public void ShootPopup(string name, EPopupId popup, Component? opener = null)
    {
        if (opener is null)
            Ui.ShowPopup(popup);
        else
            Click(opener);
        Shoot(name);
        Ui.HidePopup(popup);
    }
}
