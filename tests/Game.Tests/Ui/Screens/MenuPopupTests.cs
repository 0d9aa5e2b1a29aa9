/*
 * Checks the popups reached from the menu: settings, privacy and terms, the player's name, and the
 * toasts. Tests that need the menu's own buttons start from a LobbyGame, the others show the popup
 * on a plain TestGame. Much of it is timing, so the tests step the game's clock and look at values
 * part-way through a fade.
 */
using Fivefold.Game.Analytics.Zelkor;
using Fivefold.Game.Ui.Popups.Settings;
using Fivefold.Game.Ui.Popups.Toasts;
using Fivefold.Game.Ui.Screens.Lobby;
using Fivefold.Platform.Audio;

namespace Fivefold.Game.Tests.Ui.Screens;

public class MenuPopupTests
{
    [Fact]
    public void SettingsApplyAtOnceEvenWhilePausedAndAreThereAfterARestart()
    {
        using var game = new LobbyGame();
        game.ClickPopupButton(EPopupId.Settings);
        var popup = game.Find<SettingsPopupView>();
        // With the scale at zero, the slider and the dropdown can finish within the half second
        // below only if they do not follow the scaled time.
        Time.Scale = 0f;

        foreach (var toggle in game.FindAll<ToggleButtonView>())
            game.Click(toggle);
        game.Click(popup.UltimateAnimationModeDropdown);
        game.Click(popup.UltimateAnimationModeDropdown.Items[2]);
        game.StepSeconds(0.5f);

        Assert.Equal((0f, true), (popup.MusicButton.Slider.Value, popup.MusicButton.OffLine.Enabled));
        Assert.True(game.Engine.Audio.Bus(SoundBus.Sfx).IsMuted && game.Engine.Audio.Playlist.IsMuted);
        // The first engine ends before the second starts on the same data folder, so the restarted
        // game knows just what was saved.
        game.Engine.Dispose();

        using var restarted = new TestGame(dataFolder: game.Engine.DataFolder);
        restarted.Ui.ShowPopup(EPopupId.Settings);
        Assert.Equal([false, false, false, false], restarted.FindAll<ToggleButtonView>().Select(toggle => toggle.State));
        Assert.Equal((int)EUltimateAnimationMode.Never, restarted.Find<SettingsPopupView>().UltimateAnimationModeDropdown.Value);
    }

    [Fact]
    public void ThePrivacyButtonShowsOnlyWithChoicesToReviewAndComesBackAfterEachUse()
    {
        using var game = new TestGame();
        game.Ui.ShowPopup(EPopupId.Settings);
        var privacy = game.Find<SettingsPopupView>().PrivacyButton;
        Assert.False(privacy.SceneObject.IsActiveSelf);

        // Shown by force, since with no choices to review the button hides itself and could not be
        // clicked.
        privacy.SceneObject.SetActive(true);
        game.Click(privacy);
        Assert.False(privacy.Interactable);
        game.StepUntil(() => privacy.Interactable, 1f);

        // While the consent layer is busy, it answers before the call returns.
        UserConsentManager.Instance.ShowCmpFromSettings().Forget();
        privacy.Click();
        // Checked without a step. If the button were disabled after the call instead of before it,
        // the early answer would be overwritten and the button would stay off.
        Assert.True(privacy.Interactable);
    }

    [Fact]
    public void TheTermsWindowStandsAloneOverTheSettingsUntilItIsAccepted()
    {
        using var game = new TestGame();
        game.Ui.ShowPopup(EPopupId.Settings);
        var settings = game.Find<SettingsPopupView>();

        game.Click(settings.ConsentButton);
        var terms = game.Find<GDPRWindowController>();
        // The settings are only made invisible, not closed, so accepting the terms can bring back
        // the same popup.
        Assert.Equal(0f, settings.Visibility.Alpha);

        game.Click(terms.AcceptButton);
        game.Step();
        Assert.Equal(1f, settings.Visibility.Alpha);
        game.Click(settings.CloseButton);
        Assert.Empty(game.FindAll<SettingsPopupView>());
    }

    [Fact]
    public void ANameIsKeptOnlyWhenConfirmedAndNeverEmpty()
    {
        using var game = new LobbyGame();
        var rename = game.Find<LobbyScreenView>().SetNameButton;
        game.Click(rename);
        var popup = game.Find<SetNamePopupView>();
        Assert.False(popup.ConfirmButton.Interactable);

        game.Engine.Input.Type("Oops");
        game.StepSeconds(0.3f);
        // A click outside the popup drops the typed name, and nothing is stored.
        game.Click(new Vector2(540f, 100f));
        Assert.Null(game.Progress.Account.PlayerName);

        game.Click(rename);
        // Typing starts from an empty field. Had the dropped text stayed, the stored name would
        // begin with Oops.
        game.Engine.Input.Type("<b>Vale");
        game.Click(popup.ConfirmButton);
        Assert.Equal("<b>Vale", game.Progress.Account.PlayerName);
        // All seven characters are drawn, so the tag is shown as plain text; read as markup, it
        // would leave four.
        Assert.Equal(7, game.Find<CaptainPlate>().NameText.Glyphs.Count);
        Assert.Empty(game.FindAll<SetNamePopupView>());
    }

    [Fact]
    public void AToastShownTwiceKeepsItsFirstScheduleAndCallsBothOpenersBack()
    {
        using var game = new TestGame();
        var (start, closed) = (Time.Now, 0);

        game.Ui.ShowPopup(EPopupId.NotEnoughResourcesToRecruit, () => closed++);
        game.StepSeconds(1f);
        game.Ui.ShowPopup(EPopupId.NotEnoughResourcesToRecruit, () => closed++);
        Assert.Equal(1f, game.Find<NotEnoughResourcesToRecruitPopupView>().PopupPanelCanvasGroup.Alpha);
        game.StepUntil(() => closed == 2);

        // Two seconds from the first opening. A second opening that restarted the toast would end
        // it at about three, and the tolerance leaves room for the length of a step.
        Assert.Equal(2f, Time.Now - start, 0.07f);
    }

    [Fact]
    public void ComingSoonClosedEarlyFadesOutOnceFromFullStrength()
    {
        using var game = new LobbyGame();
        game.Click(game.Tab(EScreenId.Shop));
        game.ClickPopupButton(EPopupId.ComingSoon);
        var toast = game.Find<ComingSoonView>();

        game.Click(toast.CloseButton);
        // The click comes while the toast is still appearing, and the fade-out must start from
        // full strength, not from the faint value reached so far.
        Assert.True(toast.PopupPanelCanvasGroup.Alpha > 0.95f);
        game.StepSeconds(0.3f);
        // A second click during the fade must not start it over: the toast is gone 0.25 seconds
        // later, about 0.55 after the first click.
        game.Click(toast.CloseButton);
        game.StepSeconds(0.25f);

        Assert.Empty(game.FindAll<ComingSoonView>());
    }
}
