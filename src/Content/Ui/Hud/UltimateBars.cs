/*
 * Builds the ultimate bar, the buttons that fire ultimates and the flash that opens Rage Mode.
 * Build lays five bars on the same spot, one for each state from charging to rage, and gives them
 * to UltBarView, which has to choose the one to show since they start inactive. StageBar gives the
 * five their common shape, and StageEmblem and Glow add the details that set them apart. RageFlash
 * is called separately and before Build, which needs the effect it returns.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Content.Ui.Shared;
using Fivefold.Game.Tutorial;
using Fivefold.Game.Ui.Hud;
using Fivefold.Game.Ui.Hud.Ultimates;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Ui.Hud;

/// <summary>The ultimate bar in its five looks, and the buttons that come up above its right end.</summary>
public static class UltimateBars
{
    /// <summary>The bar and its note sit in the middle of their lane.</summary>
    private static readonly float BarY = BattleLanes.UltimateBar.Min.Y + 12f;

    /// <summary>
    /// The row of buttons stands 2 above the foot of its lane and hugs its content, so it takes up
    /// no more room than the buttons now in it.
    /// </summary>
    private static readonly float ButtonsY = BattleLanes.UltimateButtons.Min.Y + 2f;
    /// <summary>
    /// Also the highest useful value of litStages. A fourth stage would need its own picture under
    /// Stages, and four emblems of 66 take 264, more than the 204 that StageBar leaves for them.
    /// </summary>
    private const int StageCount = 3;

    /// <summary>
    /// StageFormat is read from the terms as a button is built, so the view receives the text
    /// itself and not its key. The buttons made from this template share one tutorial target name.
    /// </summary>
    private static readonly Template<CharacterUltimateButtonView> UltimateButton = new("Ui/Hud/UltimateButton", () => Group(
            Picture("Ui/rays").Tinted(Theme.Epic).Glowing().Stretched(-70f)
                .With(new SimpleRotation { RotationAxis = Vector3.Forward, Speed = -40f }),
            Group(
                    Picture("Ui/card-back-epic").Covering().Chamfered(28f).Stretched(8f).WithChildren(
                        Picture(null, out var portrait).Covering().Chamfered(28f),
                        Solid(Theme.Ink.WithAlpha(0.75f)).Chamfered(28f).As(out var shade),
                        Text(Theme.Title.Sized(72f), out var cooldown),
                        Text(Theme.Title.Sized(36f), out var stageText).Stretched(8f, 30f, 8f, 60f)),
                    Picture("Ui/card-frame-epic"),
                    Icon(null, 76f, out var stage).CenteredOn(Anchor.Bottom, 0f, 4f))
                .Clickable(out var button))
        .Sized(176f).Entering(scale: 0.3f).With(new TutorialTarget("ultimate-button"))
        .With(new CharacterUltimateButtonView
        {
            Button = button, Icon = portrait, TypeIcon = stage, CooldownText = cooldown, CooldownBg = shade, StageText = stageText,
            StageFormat = Terms.Get("hud.ultimate.stage"),
        }));

    /// <summary>
    /// The first two bars discard their timer because nothing counts down while the charge builds
    /// or waits; the later three hand theirs to their views. The ready bar's glow pulses in real
    /// time, so it goes on when battle time is stopped, while the rage bar's glow is left to its
    /// view. The note for spent ultimates is 84 tall and starts 6 below the bars, so it covers
    /// their 66 with 6 to spare below and 12 above.
    /// </summary>
    internal static SceneObject Build(RageModeScreenEffect rageEffect) => Group(
            StageBar("hud.ultimate", Tone.Violet, litStages: 0, out var charge, out _)
                .With(new ChargingUltBarView { FillImage = charge }, out var charging),
            StageBar("hud.ultimate.ready", Tone.Violet, litStages: 1, out var full, out _, Glow(Theme.Epic, out var shine)
                    .Looping(_ => shine.TweenAlpha(0.3f, 0.5f).Yoyo().InRealTime()))
                .With(new TutorialTarget("ultimate-bar"))
            .With(new FirstUltBarView { FillImage = full }, out var first),
            StageBar("hud.ultimate.chain", Tone.Secondary, litStages: 2, out var secondFill, out var secondTime)
                .With(new SecondUltBarView { FillImage = secondFill, TimerText = secondTime }, out var second),
            StageBar("hud.ultimate.chain", Tone.Primary, litStages: 3, out var thirdFill, out var thirdTime)
                .With(new ThirdUltBarView { FillImage = thirdFill, TimerText = thirdTime }, out var third),
            StageBar("hud.rage", Tone.Danger, litStages: 3, out var rageFill, out var rageTime, Glow(Theme.Danger, out var rageGlow))
                .With(new RageModeBarView
                {
                    FillImage = rageFill,
                    TimerText = rageTime,
                    GlowImage = rageGlow,
                    GlowFadeAlpha = 0.35f,
                    GlowFadeDuration = 0.25f,
                }, out var rage),
            Solid(Theme.Ink.WithAlpha(0.94f)).Named("UltimatesSpent").Sized(1080f, 84f).Pinned(Anchor.Bottom, 0f, BarY - 6f)
                .Inactive().As(out var spent).WithChildren(Text("hud.ultimate.spent", Theme.Label.Sized(32f).Colored(Theme.Muted))),
            Row().Named("UltimateButtons").Spaced(20f).Hugging().Pinned(Anchor.BottomRight, -36f, ButtonsY).As(out var buttons)
                .With(new CharactersUltimatesPanel
                {
                    UltimateButtonsRoot = buttons.Transform,
                    UltimateButtonPrefab = UltimateButton,
                    UltimateTypeUIStaticData = UiCatalogues.UltimateStages,
                }, out var panel))
        .Named("UltimateBar")
        .With(new UltBarView
        {
            ChargingUltBarView = charging,
            FirstUltBarView = first,
            SecondUltBarView = second,
            ThirdUltBarView = third,
            RageModeBarView = rage,
            UltimatesPanel = panel,
            RageModeScreenEffect = rageEffect,
            SpentNote = spent,
        });

    // The banner takes the ultimate buttons' lane, which Rage Mode empties as it begins: over the squad it hid the squad, and higher
    // up it met the wave alert and the boss bar.
    internal static SceneObject RageFlash(out RageModeScreenEffect effect) => Group(
            Group(
                    Picture("Ui/Hud/vignette").Tinted(Theme.Primary).Glowing(),
                    Group(
                            Picture("Ui/rays").Tinted(Theme.Danger).Glowing().Sized(640f),
                            Text("hud.rage.begins", Theme.Display.Sized(140f).Colored(Color.Hex(0xFFE066), Theme.Danger)))
                        .InLane(BattleLanes.RageBanner).Entering(scale: 1.4f))
                .Entering().As(out var root))
        .Named("RageFlash").With(new RageModeScreenEffect { Root = root, Duration = 0.9f }, out effect);

    /// <summary>
    /// Of the 1030 across, the caption takes 178 and the emblems 3 * 66 = 198, so the bar's insets
    /// of 196 and 204 leave it 630 with gaps of 18 and 6. The glow comes first among the children
    /// to lie behind the rest, and is null for bars without one. The second and third bars share a
    /// term and so an object name; tell them apart by their components.
    /// </summary>
    private static SceneObject StageBar(string term, Tone tone, int litStages, out Image fill, out Label timer, SceneObject? glow = null) => Group(
            glow,
            Text(term, Theme.Title.Sized(36f)).Sized(178f, 48f).Pinned(Anchor.Left),
            Bar(tone, out fill, Text(Theme.Value.Sized(32f), out timer).Sized(110f, 44f).Aligned(Anchor.Left)).StretchedWide(196f, 204f),
            Row(Enumerable.Range(1, StageCount).Select(stage => StageEmblem(stage, stage <= litStages))).Spaced(0f).Hugging().Pinned(Anchor.Right))
        .Named(term).Sized(1030f, 66f).Pinned(Anchor.Bottom, 0f, BarY).Inactive();

    /// <summary>
    /// Stages count from 1, so with litStages at 2 the emblems 1 and 2 are in full colour and 3 is
    /// greyed and faded; at 0 none is lit.
    /// </summary>
    private static SceneObject StageEmblem(int stage, bool isLit) =>
        Icon($"Stages/{stage}", 66f).Adjust<Image>(image => (image.Grey, image.Alpha) = isLit ? (0f, 1f) : (0.7f, 0.6f));

    /// <summary>
    /// The insets keep the glow 20 inside the bar's ends but let it reach 70 above and below, so on
    /// a bar of 1030 by 66 it is 990 by 206.
    /// </summary>
    private static SceneObject Glow(Color color, out Image image) =>
        Picture("Ui/glow", out image).Tinted(color).Glowing().Stretched(20f, -70f, 20f, -70f);
}
