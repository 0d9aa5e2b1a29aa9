/*
 * Builds the recruit screen and the banner shown on it, and lends two parts to the other recruit
 * screens. The screen template is only a background that names the banner template and its own
 * rect as the place for it. The banner stacks heroes, pity rules and the daily, single and multi
 * buttons, and gives the buttons to its view. PullButton and Guarantees are public because the
 * result screen and the odds popup use them too.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Content.Ui.Lobby;
using Fivefold.Content.Ui.Shared;
using Fivefold.Game.Progress.Recruiting;
using Fivefold.Game.Tutorial;
using Fivefold.Game.Ui.Currencies;
using Fivefold.Game.Ui.Screens.Recruit;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Ui.Recruit;

public static class RecruitScreen
{
    /// <summary>
    /// The column has no spacing, so the lineup's zero height falls exactly on the panel's top
    /// edge; any gap here would lift the figures off the panel.
    /// </summary>
    public static readonly Template<RecruitBannerView> Banner = new("Ui/RecruitBanner", () => Group(
            Column(
                    Lineup(),
                    Panel(
                            Text("recruit.banner.title", Theme.Display.Sized(84f)).StretchedWide(),
                            Guarantees(Theme.Body.Sized(32f)),
                            Column(
                                    DailyButton(out var daily),
                                    Row(
                                        PullButton(Tone.Secondary, "recruit.single", out var single),
                                        PullButton(Tone.Primary, "recruit.multi", out var multi).With(new TutorialTarget("recruit-multi"))))
                                .Spaced(12f).ArrivingAfter(0.15f))
                        .Spaced(16f).Padded(36f, 32f, 36f, 40f))
                .Spaced(0f).Wide(1008f).Pinned(Anchor.Bottom, 0f, 216f),
            LobbyScreens.TabTitle("recruit.title"),
            WideButton(Tone.Dark, out var odds, Row(Icon("Icons/info", 52f), Text("recruit.odds", Theme.Button.Sized(36f))).Spaced(10f))
                .Sized(240f, 100f).Pinned(Anchor.TopRight, -Theme.Margin, -160f))
        .With(new RecruitBannerView
        {
            DailyRecruitButton = daily,
            SingleRecruitButton = single,
            MultiRecruitButton = multi,
            ProbabilityInfoButton = odds,
        }));

    /// <summary>
    /// The frame's own rect is the banner root, so the banner's offsets are measured from the whole
    /// screen.
    /// </summary>
    public static readonly Template<RecruitScreenView> Template = new("Ui/Screens/Recruit", () =>
        ScreenFrame("Backgrounds/recruit").AsRect(out var root).With(new RecruitScreenView { BannerPrefab = Banner, BannerRoot = root }));

    /// <summary>A price that turns red, on a body that dims, while the player can't pay.</summary>
    public static SceneObject PullButton(Tone tone, string term, out RecruitButtonView view) =>
        CostButton(tone, term, out var button, Cost(null, out var icon, out var price)).Sized(456f, 168f).With(
            new RecruitButtonView
            {
                Button = button,
                CurrencyIcon = icon,
                PriceText = price,
                ChangableGraphics = CurrencyWidgets.PriceColors(button, price),
            },
            out view);

    /// <summary>The standard banner's two pity rules in words.</summary>
    public static SceneObject Guarantees(TextStyle style)
    {
        // The thresholds come from the static data that also holds the banner, so the wording
        // follows when the data changes.
        var banner = Assets.Load<RecruitingStaticData>("StaticData/RecruitingStaticData").StandartBanner;
        // The paragraph starts without a term because this one takes arguments, which are set on
        // its label. Each shown number is one above the stored threshold: a threshold of 9 reads
        // as 10.
        return Paragraph(null, style, out _).Adjust<Label>(label =>
            label.SetTerm("recruit.guarantees", banner.EpicPityThreshold + 1, banner.LegendaryPityThreshold + 1));
    }

    /// <summary>
    /// The width of 936 is the banner column's 1008 less a padding of 36 on either side, so the
    /// button fills the panel. The ribbon is a child of the button and moves with it.
    /// </summary>
    private static SceneObject DailyButton(out CurrencyButtonView view) =>
        WideButton(
                Tone.Go,
                out var button,
                Row(Icon("Icons/clock", 64f), Text("recruit.daily", Theme.Button.Sized(42f)), Cost(null, out var icon, out var price)))
            .Sized(936f, 112f)
            .WithChildren(Ribbon(Tone.Danger, "recruit.daily.discount").CenteredOn(Anchor.TopRight, -96f, -14f).Pulsing(1.08f, 0.7f))
            .With(
                new CurrencyButtonView
                {
                    Button = button,
                    CurrencyIcon = icon,
                    PriceText = price,
                    ChangableGraphics = CurrencyWidgets.PriceColors(button, price),
                },
                out view);

    // Has no height, so that the figures stand behind the top edge of the panel below, however tall that is.
    private static SceneObject Lineup() => Group(
        Flourishes.Rays(1700f, 5f, out _).Tinted(Theme.Glow.WithAlpha(0.22f)).Moved(0f, 620f),
        Figure("Heroes/wren", 980f, -270f, -40f),
        Figure("Heroes/juno", 980f, 265f, -40f),
        Figure("Heroes/corvin", 1080f, -10f, -270f)).Tall(0f);

    /// <summary>
    /// Width follows from height at 8 to 11: 980 gives about 713, and 1080 about 785. The pulse
    /// timing also grows with height, 980 / 450 ≈ 2.18 against 1080 / 450 = 2.4, so the large
    /// middle figure does not move in step with the two beside it.
    /// </summary>
    private static SceneObject Figure(string sprite, float height, float x, float y) =>
        Picture(sprite).Sized(height * 8f / 11f, height).Pinned(Anchor.Bottom, x, y).Pulsing(1.012f, height / 450f);
}
