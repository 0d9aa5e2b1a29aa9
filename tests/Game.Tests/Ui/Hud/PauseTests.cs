/*
 * Pauses battles at awkward moments, by button and by key, and checks the time scale, the screens
 * shown and the stage of the ultimate chain before and after resuming. The helpers in HudTesting
 * fill the bar, click ultimates and step the game. PauseButton gives a bare position to click, so
 * that the click goes through whatever covers the button, and Battle makes sure that ultimates
 * show their picture. A time scale of 0 means that something holds the battle; after resuming it
 * must be 1 unless an aim begins again.
 */
using Fivefold.Game.Foundation.States;
using Fivefold.Game.Skills.Aiming;
using Fivefold.Game.Skills.Ultimates;
using Fivefold.Game.Ui.Hud;
using Fivefold.Game.Ui.Hud.Popups;
using Fivefold.Game.Ui.Hud.Ultimates;
using Fivefold.Game.Ui.Loading;
using Fivefold.Game.Ui.Screens.Pause;
using static Fivefold.Game.Tests.BattleGame;

namespace Fivefold.Game.Tests.Ui.Hud;

/// <summary>The pause button answers in one click whenever it shows, and the keys pause and resume as the buttons do.</summary>
public class PauseTests
{
    /// <summary>
    /// A spot on the battlefield whose click settles an aim.
    /// </summary>
    private static readonly Vector2 Field = new(540f, 1200f);

    [Fact]
    public void APauseDuringAnUltimatesPictureEndsThePictureAndTheUltimateGoesOnAfterIt()
    {
        using var game = Battle(Brenna, Odran);
        game.FillUltimateBar();
        game.ClickUltimate();
        game.Click(Field);
        game.WaitFor<UltimateAnimationPopupView>();
        game.Step();

        game.Click(PauseButton(game));
        game.StepSeconds(2f);
        // The picture is cut short, but the ultimate counts as used: the chain has moved on to
        // ULT2 while the pause holds time.
        Assert.Equal((0f, false, EUltBarStageType.ULT2), (Time.Scale, game.Shows<UltimateAnimationPopupView>(), game.Stage));

        game.Unpause();
        Assert.Equal((1f, false, typeof(GameplayState)), (Time.Scale, game.Shows<UltimateAnimationPopupView>(), game.State?.GetType()));
    }

    [Fact]
    public void APauseWhileAimingDropsTheAimWhichBeginsAgainAfterThePause()
    {
        using var game = Battle(Brenna, Odran);
        game.FillUltimateBar();
        game.ClickUltimate();
        game.WaitFor<SkillAimingOverlay>();
        game.Step();

        game.Click(PauseButton(game));
        game.StepSeconds(2f);
        Assert.Equal((0f, false, false), (Time.Scale, game.Shows<SkillAimingOverlay>(), game.Shows<UltimateAnimationPopupView>()));
        // Unlike a pause during the picture, one during the aim uses nothing up, so the chain
        // stays at ULT1.
        Assert.Equal(EUltBarStageType.ULT1, game.Stage);

        game.Unpause();
        game.WaitFor<SkillAimingOverlay>();
        // Time still stands, but now it is the aim that holds it, and it starts to run only once
        // the ultimate has been aimed and shown.
        Assert.Equal(0f, Time.Scale);
        game.Click(Field);
        game.StepUntil(() => game.Stage == EUltBarStageType.ULT2, timeoutSeconds: 1f);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void APauseDuringAChainsChoiceHoldsItsStageAndItsTimer()
    {
        using var game = Battle(Sefa, Odran, Isaye);
        game.FillUltimateBar();
        // Pausing and resuming once before the chain starts checks that this leaves the ultimates
        // usable.
        game.Pause();
        game.Unpause();
        game.ClickUltimate();
        game.StepUntil(() => game.Stage == EUltBarStageType.ULT2);

        game.Pause();
        // Read after the pause has begun, so the thirty seconds that follow must not change it at
        // all.
        var timer = game.Resolve<UltBarService>().UltimateStage.Timer;
        game.StepSeconds(30f);
        Assert.Equal((EUltBarStageType.ULT2, timer), (game.Stage, game.Resolve<UltBarService>().UltimateStage.Timer));
        game.Unpause();
        Assert.True(game.Shows<CharacterUltimateButtonView>());
    }

    [Fact]
    public void TheButtonPausesFromTheFirstFrameThatShowsIt()
    {
        using var game = new BattleGame();
        var level = game.Engine.Scenes.Active.Name;
        game.Resolve<SceneLoaderService>().Load(level, () => { });
        // The loading screen has to be seen first. Before it appears there are no loading views
        // and one HUD already, so the second wait would end at once, on the old scene.
        game.StepUntil(() => game.FindAll<LoadingScreenView>().Count > 0);
        game.StepUntil(() => game.FindAll<HUDView>().Count == 1 && game.FindAll<LoadingScreenView>().Count == 0);

        game.Click(PauseButton(game));

        Assert.Equal((0f, true), (Time.Scale, game.Shows<PauseScreenView>()));
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.P)]
    public void EscapeAndPPauseAndResumeAlsoOverAPictureOrAnAim(Key key)
    {
        using var game = Battle(Brenna, Odran);
        game.Tap(key);
        Assert.Equal((0f, true), (Time.Scale, game.Shows<PauseScreenView>()));
        game.Tap(key);
        Assert.Equal((1f, false, typeof(GameplayState)), (Time.Scale, game.Shows<PauseScreenView>(), game.State?.GetType()));

        game.FillUltimateBar();
        game.ClickUltimate();
        game.WaitFor<SkillAimingOverlay>();
        // The key is tried over both things that hold time, first the aim and then the picture.
        // Each must give way to the pause screen.
        game.Tap(key);
        Assert.Equal((0f, true, false), (Time.Scale, game.Shows<PauseScreenView>(), game.Shows<SkillAimingOverlay>()));
        game.Tap(key);
        game.WaitFor<SkillAimingOverlay>();
        game.Click(Field);
        game.WaitFor<UltimateAnimationPopupView>();
        game.Tap(key);
        Assert.Equal((0f, true, false), (Time.Scale, game.Shows<PauseScreenView>(), game.Shows<UltimateAnimationPopupView>()));
        game.Tap(key);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void TheKeysLeaveAPopupOverThePauseScreenAndALevelThatIsDecidedAlone()
    {
        using var game = Battle(Brenna);
        game.Pause();
        game.Ui.ShowPopup(EPopupId.Settings);
        // The settings popup lies on top, so the key must not resume the game beneath it.
        game.Tap(Key.Escape);
        Assert.Equal((0f, true), (Time.Scale, game.Shows<PauseScreenView>()));

        game.Ui.HidePopup(EPopupId.Settings);
        game.Unpause();
        game.Ui.Hud.OnWinButtonClicked();
        game.Tap(Key.P);
        Assert.IsType<WinState>(game.State);
    }

    /// <summary>Where the button is, to be clicked at once, whatever covers it.</summary>
    private static Vector2 PauseButton(BattleGame game) => game.Find<HUDView>().PauseButton.RectTransform.WorldCenter;

    /// <summary>
    /// Pictures are set to show every time, before the level starts, because the tests wait for
    /// them.
    /// </summary>
    private static BattleGame Battle(params ECharacterId[] heroes) =>
        new(heroes, beforeLevel: game => game.Progress.Settings.UltimateAnimationMode = EUltimateAnimationMode.Always);
}
