/*
 * Checks, after a frame, rules whose breach logs nothing: time scale against the battle's state,
 * scene loads, and the level that a win would count for. When the active scene has changed, Check
 * first lets Enter reset the load count and find the aiming overlay that the time rules read. A
 * broken rule ends in a PlaytestException.
 */
using Fivefold.Game.Foundation.States;
using Fivefold.Game.Skills.Aiming;
using Fivefold.Game.Ui.Hud.Popups;
using Fivefold.Playtest.Campaign;

namespace Fivefold.Playtest.Monkey;

/// <summary>Watches for what goes wrong without an error being logged.</summary>
internal sealed class Referee(Playthrough game)
{
    /// <summary>
    /// Remembered so that Enter subscribes once per loader; a second subscription would count each
    /// load twice and fail the rule in Check.
    /// </summary>
    private SceneLoaderService? _loader;
    private int _loads;
    private Scene? _scene;
    private SkillAimingOverlay? _aiming;

    /// <summary>Call after every frame.</summary>
    public void Check()
    {
        if (!game.HasStarted)
            return;

        if (_scene != game.Scene)
            Enter();
        // The count restarts with each scene, so the load that leaves it makes 1, and another
        // begun before the scene changes makes 2.
        Require(_loads <= 1, "Two scenes are being loaded at once.");

        var state = Battle.StateOf(game);
        Require(state is not PauseState || Time.Scale == 0f, "The battle goes on behind the pause screen.");
        Require(Time.Scale == 0f || !IsOverlayUp(), "The battle goes on behind a clip or an aiming.");
        Require(state is not null || Time.Scale == 1f, "Time is held outside a battle.");
    }

    private bool IsOverlayUp() =>
        game.Scene.Container.TryResolve<UltimateAnimationPopupViewModel>() is { IsVisible.CurrentValue: true }
        || _aiming is { SceneObject.IsActiveInHierarchy: true };

    private void Enter()
    {
        (_scene, _loads, _aiming) = (game.Scene, 0, game.Scene.FindAll<SkillAimingOverlay>().FirstOrDefault());
        if (_loader != game.Resolve<SceneLoaderService>())
        {
            _loader = game.Resolve<SceneLoaderService>();
            _loader.OnSceneLoadStarted += () => _loads++;
        }

        var levels = game.Progress.LevelsProgress;
        if (game.Scene.Container.TryResolve<GameStateMachine>() is not null)
        {
            var next = game.Catalogues.ChaptersStaticData.Chapters[levels.LastOpenedChapterIndex].Levels[levels.LevelIndex];
            Require(Battle.LevelOf(game) == next, $"A win here would count for {next.SceneName}.");
        }
    }

    private void Require(bool condition, string complaint)
    {
        if (!condition)
            throw new PlaytestException($"{complaint} {game.Describe()}");
    }
}
