/*
 * Builds the win and fail screens from shared pieces: a gradient background, the squad lineup and
 * a dark band with the verdict. Everything in the upper half is placed relative to VerdictY, and
 * children are listed from back to front, so the band must come after the lineup to cover its
 * lower edge. Entrance delays make the parts appear in turn, the figures first, then the verdict,
 * and the buttons last. SquadLineup and PlayedLevelCaption fill in the heroes and the level, and
 * the rest goes to each screen's view.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Content.Ui.Shared;
using Fivefold.Game.Ui.Screens.Results;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Ui.Results;

/// <summary>The win and fail screens: the squad behind a verdict, and what comes of it below.</summary>
public static class ResultScreens
{
    /// <summary>The height of the verdict's middle, which hides the cut lower edge of the figures.</summary>
    private const float VerdictY = 1040f;

    /// <summary>
    /// The rays and the glow share a parent of size zero, so both are centred on one point, 340
    /// above the verdict's middle. The entrances run in reading order: salvage at 0.55, account at
    /// 0.7, rewards inside the panel from 0.8 and the button at 0.9.
    /// </summary>
    public static readonly Template<WinScreenView> Win = new("Ui/Screens/Win", () => Screen(Color.Hex(0x2B47B8),
            Group(
                Picture("Ui/rays").Tinted(Theme.Gold.WithAlpha(0.8f)).Glowing().Sized(1700f)
                    .With(new SimpleRotation { RotationAxis = Vector3.Forward, Speed = -8f }),
                Picture("Ui/glow").Tinted(Theme.Primary).Glowing().Sized(1300f)).Sized(0f).CenteredOn(Anchor.Bottom, 0f, VerdictY + 340f),
            Lineup(grey: 0f, Color.White),
            Verdict("results.win.title", Theme.Display),
            Confetti(),
            Column(
                    Panel(Section("results.win.salvage"), RewardWidgets.RewardRow(out var rewards, delay: 0.8f)).Entering(0.55f, scale: 0.9f),
                    AccountBar(out var account).Entering(0.7f, scale: 0.9f))
                .Wide(960f).Pinned(Anchor.Top, 0f, -1076f),
            PrimaryButton("ui.continue", out var next).Sized(600f, 156f).Pinned(Anchor.Bottom, 0f, 90f).Entering(0.9f, scale: 0.7f))
        .With(new WinScreenView { ContinueButton = next, RewardPanel = rewards, AccountLevelProgress = account }));

    /// <summary>
    /// Uses the same lineup as a win, but almost grey and tinted. The message has no term here and
    /// is filled through the view, which also receives the whole advice panel as InfoGO, not just
    /// its buttons.
    /// </summary>
    public static readonly Template<FailScreenView> Fail = new("Ui/Screens/Fail", () => Screen(Color.Hex(0x4A0F2C),
            Picture("Ui/glow").Tinted(Theme.Danger.WithAlpha(0.7f)).Glowing().Sized(1400f).CenteredOn(Anchor.Bottom, 0f, VerdictY + 240f),
            Lineup(grey: 0.85f, Color.Hex(0xB8A4C4)),
            Verdict("results.fail.title", Theme.Display.Colored(Color.Hex(0xFFB3A8), Theme.Danger)),
            Column(
                    ListRow(Picture("Cast/marlo#card").Covering().Chamfered(18f).Sized(132f), Body(out var message).Aligned(Anchor.Left)),
                    Panel(
                            Body("results.fail.advice").Wide(780f),
                            Row(
                                IconedButton(Tone.Secondary, "Icons/heroes", "results.fail.heroes", out var heroes),
                                IconedButton(Tone.Violet, "Icons/recruit", "results.fail.recruit", out var recruit)))
                        .As(out var advice))
                .Sized(960f, 560f).Pinned(Anchor.Bottom, 0f, 290f).Entering(0.55f),
            Row(
                    DarkButton("results.fail.back", out var back).Sized(380f, 156f),
                    PrimaryButton("results.fail.retry", out var retry).Sized(540f, 156f))
                .Pinned(Anchor.Bottom, 0f, 90f).Entering(0.7f, scale: 0.8f))
        .With(new FailScreenView { BackButton = back, RetryButton = retry, InventoryButton = heroes, RecruitButton = recruit, Message = message, InfoGO = advice }));

    /// <summary>
    /// Blocking keeps input from reaching whatever lies behind the screen.
    /// </summary>
    private static SceneObject Screen(Color top, params IEnumerable<SceneObject?> children) =>
        Gradient(top, Theme.Ink).Blocking().WithChildren(children);

    /// <summary>
    /// Makes five empty figures; SquadLineup later gives them sprites and disables those beyond the
    /// squad's size. For an even squad it shifts the group by 100, so two heroes at 0 and -250
    /// stand at 100 and -150.
    /// </summary>
    private static SceneObject Lineup(float grey, Color tint)
    {
        // Each pair stands lower than the last and in front of it, so that no shoulder hides a face.
        (float X, float Top, float Scale)[] places =
            [(0f, 770f, 0.8f), (-250f, 560f, 0.66f), (250f, 560f, 0.66f), (-410f, 340f, 0.58f), (410f, 340f, 0.58f)];
        // The list is needed because the figures are read twice, as children and for their images,
        // and a lazy query would build a second set. Top is where the head ends, so the pinned
        // offset is Top less the height: 770 - 880 = -110 for the middle one, and 340 - 638 = -298
        // for the outermost. Delays run from 0.1 to 0.38, and the side figures slide in from
        // further out.
        var figures = places.Select((place, index) => Picture(null).Tinted(tint).Adjust<Image>(image => image.Grey = grey)
            .Sized(800f * place.Scale, 1100f * place.Scale).Pinned(Anchor.Bottom, place.X, place.Top - 1100f * place.Scale)
            .Entering(0.1f + 0.07f * index, offset: new Vector2(0.3f * place.X, -80f))).ToList();
        // Clipping cuts off what hangs below the group. Its lower edge lies at 1140, while the
        // verdict band, 230 tall around 1040, reaches up to 1155 and so covers the cut by 15. Keep
        // that overlap when changing either height.
        return Group(figures).Named("Lineup").Sized(1600f, 900f).Pinned(Anchor.Bottom, 0f, VerdictY + 100f).Clipped()
            .With(new SquadLineup { Figures = [.. figures.Select(figure => figure.Get<Image>())], EvenShift = 100f });
    }

    /// <summary>
    /// The level plate is centred on the band's lower edge, so half of it hangs out below. Its
    /// label is filled by PlayedLevelCaption, not by the screen's view.
    /// </summary>
    private static SceneObject Verdict(string term, TextStyle style) => Solid(Theme.Ink).Named("Verdict").WithChildren(
            Picture("Ui/hazard").Tall(16f).Pinned(Anchor.Top),
            Picture("Ui/hazard").Tall(16f).Pinned(Anchor.Bottom),
            Text(term, style.Sized(150f)).Moved(0f, 8f).Entering(0.3f, scale: 2.2f),
            Plate(Text(Theme.Heading.Sized(34f), out var level)).CenteredOn(Anchor.Bottom, 0f, -8f).With(new PlayedLevelCaption { Label = level }))
        .Tall(230f).CenteredOn(Anchor.Bottom, 0f, VerdictY);

    /// <summary>
    /// A system has a single start colour, so there is one for each of the three colours, all on
    /// the same object. Together they throw 3 × 14 = 42 stars at 0.45, shortly after the title
    /// begins to enter at 0.3. Each star keeps its full size for half its life and then shrinks to
    /// nothing.
    /// </summary>
    private static SceneObject Confetti() => Group().Named("Confetti").Sized(0f).CenteredOn(Anchor.Bottom, 0f, VerdictY + 120f).With(
    [
        .. new[] { Theme.Gold, Theme.Glow, Theme.Epic }.Select(color => new ParticleSystem
        {
            Facing = ParticleFacing.Canvas,
            UsesRealTime = true,
            Shape = Shape.Star,
            StartColor = color,
            Emitter = Emitter.CanvasDisc(120f),
            Delay = 0.45f,
            Burst = 14,
            Lifetime = (0.7f, 1.3f),
            Speed = (700f, 1700f),
            Drag = 2.6f,
            Size = (50f, 100f),
            SizeOverLife = new((0.5f, 1f), (1f, 0f)),
        }),
    ]);

    /// <summary>
    /// The delay of 1.2 is longer than the 0.7 after which the win screen brings this bar in, so
    /// the progress does not start before the bar is there to be seen. The name is marked Verbatim
    /// because it is the player's own text, not a term to translate.
    /// </summary>
    private static SceneObject AccountBar(out AccountLevelProgress progress) => ListRow(
            Icon("Ui/Hud/level-badge", 124f).WithChildren(Text(Theme.Value.Sized(52f), out var level).Stretched(22f)),
            Column(
                    Text(Theme.Label, out var name).Verbatim().StretchedWide().Aligned(Anchor.Left),
                    Bar(Tone.Secondary, out var fill, Text(Theme.Value.Sized(30f), out var xp)))
                .Spaced(8f),
            Icon("Currencies/experience", 84f))
        .With(new AccountLevelProgress
        {
            LevelTmp = level,
            XpAmountTmp = xp,
            PlayerNameTmp = name,
            ProgressBar = fill,
            Delay = 1.2f,
            Duration = 0.6f,
        }, out progress);

    /// <summary>
    /// The object is named after its term, which tells the two advice buttons apart in the scene
    /// tree.
    /// </summary>
    private static SceneObject IconedButton(Tone tone, string icon, string term, out Button button) =>
        WideButton(tone, out button, Row(Icon(icon, 72f), Text(term, Theme.Button)).Spaced(14f)).Named(term);
}
