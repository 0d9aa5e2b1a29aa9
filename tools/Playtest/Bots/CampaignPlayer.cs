using Fivefold.Game.Analytics.Zelkor;
using Fivefold.Game.Story;
using Fivefold.Game.Tutorial;
using Fivefold.Game.Tutorial.Behavior;
using Fivefold.Game.Tutorial.Behavior.InGame;
using Fivefold.Game.Tutorial.Overlay;
using Fivefold.Game.Ui.Hud.Popups;
using Fivefold.Game.Ui.Popups.Confirmation;
using Fivefold.Game.Ui.Popups.Elements;
using Fivefold.Game.Ui.Popups.HeroInfo;
using Fivefold.Game.Ui.Popups.Odds;
using Fivefold.Game.Ui.Popups.Settings;
using Fivefold.Game.Ui.Screens.Overview;
using Fivefold.Game.Ui.Screens.Pause;
using Fivefold.Game.Ui.Screens.Recruit.Reveal;
using Fivefold.Game.Ui.Screens.Results;
using Fivefold.Game.Ui.Screens.Rewards;
using Fivefold.Game.WorldMap;
using Fivefold.Game.WorldMap.Popups;
using Fivefold.Platform.Story;

namespace Fivefold.Playtest.Bots;

/// <summary>
/// Plays the game on from wherever it stands. Each move is chosen from what is on screen and from the save, never from what
/// the last one was meant to do, so a tutorial or another pair of hands can step in at any time.
/// </summary>
/// <param name="style">A seasoned player's unless given.</param>
internal sealed class CampaignPlayer(Playthrough game, int seed, PlayStyle? style = null)
{
    private const float GlanceSeconds = 0.2f;

    /// <summary>Several times what the way through the menus and across a map, or a level, can take.</summary>
    private const float StallSeconds = 600f;

    private readonly Random _random = new(seed);
    private readonly PlayStyle _style = style ?? PlayStyle.Seasoned;
    private readonly HashSet<HiddenReward>? _seenCaches = (style ?? PlayStyle.Seasoned).Perception.CachesInMind();
    private (Scene Scene, BattlePilot Pilot)? _battle;

    private StoryEngine Story => game.Resolve<StoryEngine>();

    public void PlayUntil(Func<bool> condition)
    {
        game.LetGo();
        for (var end = game.Seconds + StallSeconds; !condition(); Act())
        {
            if (game.Seconds > end)
                throw new PlaytestException($"Stalled for {StallSeconds} s. {game.Describe()}");
        }
    }

    /// <summary>Makes one move, or lets a moment pass.</summary>
    public void Act()
    {
        var shown = game.Look();
        if (!game.HasStarted)
            Pause(WayOn(shown));
        else if (game.Resolve<NarrativeService>().IsTriggerNarrative)
            ReadStory();
        else if (!ObeyTutorial())
            Play(shown);
    }

    private static Component? WayOn(List<Component> shown) => shown.Select(WayOn).LastOrDefault(control => control is not null);

    /// <summary>The control that leads on from a view at which there is nothing to decide.</summary>
    private static Component? WayOn(Component view) => view switch
    {
        GDPRWindowController consent => consent.AcceptButton,
        Dropdown { IsOpen: true } list => list.Items[list.Value],
        SkillRewardPopUpView popup => popup.BgCloseButton,
        AccountLevelRewardPopupView popup => popup.CloseButton,
        HiddenRewardPopupView popup => popup.ConfirmButton,
        EndedChapterPopupView popup => popup.NextChapterButton,
        ChaptersMapPopupView popup => popup.CloseButton,
        BonusDamagePopupView popup => popup.CloseButton,
        SettingsPopupView popup => popup.CloseButton,
        SetNamePopupView popup => popup.CloseButton,
        ProbabilityInfoPopupView popup => popup.CloseButton,
        ClassInfoPopupView popup => popup.CloseButton,
        ElementInfoPopupView popup => popup.CloseButton,
        SkillsInfoPopupView popup => popup.CloseButton,
        WeaponInfoPopupView popup => popup.CloseButton,
        ConfirmationPopupView popup => popup.ConfirmButton,
        RecruitAnimationScreenView screen => screen.SkipAnimationButton,
        CharacterPresentationScreenView screen => screen.SkipCharacterButton,
        RecruitResultScreenView screen => screen.ConfirmButton,
        MinimapScreenView screen => screen.ExitButton,
        PauseScreenView screen => screen.CloseButton,
        WinScreenView screen => screen.ContinueButton,
        _ => null,
    };

    private void Play(List<Component> shown)
    {
        var plan = _style.Spending.Plan(game);
        if (WayOn(shown) is { } wayOn)
            Pause(wayOn);
        else if (shown.OfType<FailScreenView>().FirstOrDefault() is { } defeat)
            Pause(plan.HasErrands && defeat.InventoryButton.SceneObject.IsActiveSelf ? defeat.InventoryButton : defeat.RetryButton);
        else if (game.Scene.Name == SceneNames.MainMenu)
            Pause(new Quartermaster(plan, shown).Choose());
        else if (game.Scene.Name == SceneNames.MiniMap)
            Travel(new Pathfinder(game, plan, shown, _seenCaches));
        else
            Fight();
    }

    /// <summary>Takes the hand off the keys to click something, if there is anything and it can be reached.</summary>
    private void Pause(Component? control)
    {
        game.LetGo();
        game.TryClick(control);
        game.Wait(GlanceSeconds);
    }

    private void Travel(Pathfinder pathfinder)
    {
        if (pathfinder.Choose() is { } control)
            Pause(control);
        else
            pathfinder.Walk(GlanceSeconds);
    }

    private void Fight()
    {
        if (_battle?.Scene != game.Scene)
        {
            _style.Spending.BattleBegins();
            _battle = (game.Scene, new BattlePilot(game.Engine, _random.Next(), _style));
        }

        for (var end = game.Seconds + GlanceSeconds; game.Seconds < end; game.Step())
            _battle.Value.Pilot.Act();
    }

    private void ReadStory()
    {
        game.LetGo();
        if (Story.Root.VariableInput.IsOpen)
        {
            game.Engine.Input.Type("Robin");
            game.Step();
            game.Tap(Key.Enter);
        }
        else
        {
            game.Tap(Key.Space);
        }
        game.Wait(GlanceSeconds);
    }

    /// <summary>False unless a tutorial holds the screen: mere hints are left to run out.</summary>
    private bool ObeyTutorial()
    {
        if (game.Scene.Container.TryResolve<InputBlocker>() is not { IsBlocking: true })
            return false;

        game.LetGo();
        foreach (var step in game.Resolve<TutorialBehavior>().BehaviorTree.Tasks.OfType<TutorialStep>().Where(step => step.IsActive).ToList())
        {
            if (step is WaitForTap)
                game.Click(Screen.Size / 2f);
            else if (step is WaitForJoystick)
                game.Tap(Key.W);
            else if (step is WaitForTargetButtonClick click)
                game.TryClick(click.Button);
        }
        game.Wait(GlanceSeconds);
        return true;
    }
}
