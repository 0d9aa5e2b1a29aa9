/*
 * Exercises the consent flow from the first-start popup to the platform's consent layer, and the
 * text handling that the popup's languages need. Some tests boot the whole game in a TestEngine
 * and click the popup. Others drive UserConsentManager with a LocalConsentPlatform whose status,
 * error and connection the test sets. The rest call the localisation and script converters
 * directly with small inputs. Links go to a replaced OpenLink, so a test decides what the opener
 * answers.
 */
using Fivefold.Content;
using Fivefold.Game.Analytics;
using Fivefold.Game.Analytics.Zelkor;
using Fivefold.Game.Analytics.Zelkor.Shaping;
using Fivefold.Game.Progress;
using Fivefold.Platform.Services;

namespace Fivefold.Game.Tests.Analytics;

public class ConsentTests
{
    private static readonly ConsentReadyStatus NeedsConsent = new(true, [new("Statistics", "s1", true)], true, "DE", "BE");

    [Fact]
    public void TheFirstStartWaitsForTheAcceptAndLaterOnesDoNotAsk()
    {
        List<Uri> opened = [];
        using var first = new TestEngine(options => options with { OpenLink = link => Opening(opened, link) });
        GameContent.Boot(first.Engine);
        first.StepSeconds(2f);
        var popup = Assert.Single(Scene.Active.FindAll<GDPRWindowController>());
        // Reading the terms is not consent, so after this click the game must still be in the Boot
        // scene.
        first.Click(popup.TermsButton.RectTransform.WorldCenter);
        Assert.Equal(SceneNames.Boot, Scene.Active.Name);

        first.Click(popup.AcceptButton.RectTransform.WorldCenter);
        first.StepUntil(() => Scene.Active.Name == SceneNames.MainMenu);
        var preferences = first.Engine.Preferences;
        // Accepting stores the answer and its version. The key conscmp must stay absent, as this
        // start showed no consent layer.
        Assert.Equal((1, "5.6.0.0", false), (preferences.GetInt("cons"), preferences.GetString("consver"), preferences.Has("conscmp")));
        Assert.Equal(1, first.Container.Resolve<IProgressDataService>().PrivacyData.GdprConsentStatus);
        Assert.Equal("https", Assert.Single(opened).Scheme);
        Assert.False(UserConsentManager.Instance.NeedShowCmpButton);
        // The first engine is closed before the second opens the same data folder, so the second
        // start can only know the answer from what was saved.
        first.Engine.Dispose();

        using var second = new TestEngine(dataFolder: first.Engine.DataFolder);
        GameContent.Boot(second.Engine);
        // Nobody clicks here. If the popup asked again, the main menu would not come up within the
        // 2 seconds and the wait would fail.
        second.StepUntil(() => Scene.Active.Name == SceneNames.MainMenu, 2f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALinkThatNoBrowserOpensSaysWhereThePageIs(bool opens)
    {
        // Without this option, code that awaits the answer could run inside SetResult, on the
        // opener's thread instead of the game's.
        var answer = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        using var game = new TestEngine(options => options with { OpenLink = _ => answer.Task });
        GameContent.Boot(game.Engine);
        game.StepSeconds(2f);
        var popup = Assert.Single(Scene.Active.FindAll<GDPRWindowController>());
        Assert.False(popup.LinkProblemText.SceneObject.IsActiveInHierarchy);

        game.Click(popup.PrivacyButton.RectTransform.WorldCenter);

        // From another thread, as the system's opener answers.
        var opener = new Thread(() => answer.SetResult(opens));
        opener.Start();
        // Joining makes sure that the answer is set before the game steps. The steps then give the
        // game's own thread the chance to act on it.
        opener.Join();
        game.Step(2);

        var link = Assets.Load<UserConsentSettings>(UserConsentSettings.GdprSettingsFileName).PrivacyLink;
        Assert.Equal(!opens, popup.LinkProblemText.SceneObject.IsActiveInHierarchy);
        if (!opens)
            Assert.Equal($"No browser would open here. The page is at {link}", popup.LinkProblemText.Text);
        // Whether or not the problem text shows, it must not cover the accept button, or the
        // player could not go on.
        Assert.True(game.Engine.Ui.Reaches(popup.AcceptButton.SceneObject));
    }

    [Theory]
    [InlineData(true, null, 20f, "because of timeout")]
    [InlineData(false, null, 5f, "because of timeout")]
    [InlineData(true, "down", 0f, "Usercentrics initialization error!")]
    public void APlatformThatFailsOrStaysSilentIsPassedOverInRealTime(bool isOnline, string? error, float seconds, string reason)
    {
        using var game = new TestGame();
        var (start, isFinished) = (Time.RealNow, false);
        // Stops scaled time, so only a timeout that counts real time can end the flow. The cases
        // expect 20 seconds online, 5 offline, and no wait when the platform reports an error.
        Time.Scale = 0f;

        new UserConsentManager(new LocalConsentPlatform { Status = null, Error = error, IsInternetReachable = isOnline })
            .StartFlow(() => isFinished = true);
        game.StepUntil(() => isFinished);

        Assert.Equal(seconds, Time.RealNow - start, 0.1f);
        Assert.Contains(game.Logged, entry => entry.Message.Contains(reason));
    }

    [Fact]
    public void AnAnsweredLayerCanBeShownAgainOneAtATimeAndBeForgotten()
    {
        using var game = new TestGame();
        var manager = new UserConsentManager(new LocalConsentPlatform { Status = NeedsConsent });
        manager.StartFlow(null);
        game.StepUntil(() => manager.NeedShowCmpButton);

        // The second call comes while the first layer is still open. It completes at once instead
        // of opening another, and the first completes only in later steps.
        var (first, second) = (manager.ShowCmpFromSettings(), manager.ShowCmpFromSettings());
        Assert.Equal((false, true), (first.IsCompleted, second.IsCompleted));
        game.StepUntil(() => first.IsCompleted);

        manager.RemoveConsent();
        // Forgetting the consent puts the manager back to where the layer is ready and counts as
        // not shown.
        Assert.Equal((false, true), (manager.GdprConsent, manager.CmpIsReadyButNotShown));
    }

    [Fact]
    public void FromTheSettingsAcceptingOnlyClosesThePopup()
    {
        using var game = new TestGame();
        // Removes the stored answer first, so that its absence at the end proves that accepting
        // from the settings wrote nothing.
        game.Engine.Preferences.Delete("cons");
        game.Resolve<PrivacyService>().ShowGdpr();
        game.Click(game.Find<GDPRWindowController>().AcceptButton);

        Assert.Empty(game.FindAll<GDPRWindowController>());
        Assert.False(game.Engine.Preferences.Has("cons"));
    }

    /// <summary>
    /// With the languages pt-PT, pt-br, de-DE and en-US, pt-BR finds pt-br whatever the letter
    /// case, although pt-PT comes earlier and shares its first half. de-AT has no whole match and
    /// takes de-DE by "de". fi-FI matches neither way, so English is used and an error is logged.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "pt-br")]
    [InlineData("de-AT", "de-DE")]
    [InlineData("fi-FI", "en-US")]
    public void TheLanguageIsMatchedWholeThenByItsFirstHalfThenEnglish(string locale, string expected)
    {
        using var game = new TestEngine(options => options with { Locale = locale });
        var localization = new UserConsentLocalization { Localizations = [.. "pt-PT pt-br de-DE en-US".Split(' ').Select(iso => Language(iso))] };
        localization.DetectLanguage();

        Assert.Equal(expected, localization.Current.LanguageIso);
        if (expected == "en-US")
            game.ExpectError("Can't find language with iso fi-FI!");
    }

    /// <summary>
    /// The limit lies between the first two cases: 17 characters stay on one line and 18 break at
    /// the last space. The third has 19 but no space, so it stays whole.
    /// </summary>
    [Theory]
    [InlineData("Terms of this app", "Terms of this app")]
    [InlineData("Terms of this game", "Terms of this\ngame")]
    [InlineData("Nutzungsbedingungen", "Nutzungsbedingungen")]
    public void ALongLabelBreaksAtItsLastSpace(string authored, string shown) => Assert.Equal(shown, Language("en-US", authored).TermsLabel);

    /// <summary>
    /// The result runs in drawing order, last letter first. In the first case the vowel mark is
    /// dropped and lam with alef becomes one glyph. In the second the Latin word and the number
    /// keep their own left-to-right order, while the digits change to Arabic-Indic ones.
    /// </summary>
    [Theory]
    [InlineData("سَلام", "\uFEE1\uFEFC\uFEB3")]
    [InlineData("بيت Fivefold 12", "Fivefold ١٢ \uFE96\uFEF4\uFE91")]
    public void ArabicIsJoinedAndPutIntoVisualOrder(string text, string shaped) =>
        Assert.Equal(shaped, ArabicFixer.Fix(text, showTashkeel: false, useHinduNumbers: true));

    /// <summary>
    /// The short i sign moves in front of its whole consonant cluster, and an r that opens a
    /// cluster moves behind the syllable. In the last case one precomposed letter splits into its
    /// base and dot, and straight quotes become a curly pair.
    /// </summary>
    [Theory]
    [InlineData("स्थिति", "िस्थित")]
    [InlineData("शर्तें", "शतेंर्")]
    [InlineData("\"\u095B\"", "“\u091C\u093C”")]
    public void HindiSignsMoveToWhereTheyAreDrawn(string text, string reordered) => Assert.Equal(reordered, UnicodeToKruti.Convert(text));

    [Fact]
    public void OnlyWebLinksAreOpened()
    {
        // The opener throws if it is reached, so the file address has to be turned down before
        // that, with the logged error expected below.
        using var game = new TestEngine(options => options with { OpenLink = link => throw new InvalidOperationException($"Opened {link}") });
        game.Engine.App.OpenUrl("file:///etc/passwd");
        game.ExpectError("not a web address");
    }

    /// <summary>
    /// Stands in for a browser that opens at once: it notes the link and returns a finished task
    /// with true.
    /// </summary>
    private static Task<bool> Opening(List<Uri> opened, Uri link)
    {
        opened.Add(link);
        return Task.FromResult(true);
    }

    private static UserConsentLanguage Language(string iso, string terms = "") => new()
    {
        LanguageIso = iso,
        GDPRHeader = "",
        GDPRDescription = "",
        GDPRAcceptButton = "",
        GDPRTermsButton = terms,
        GDPRPrivacyButton = "",
    };
}
