/*
 * Lays out the results of a recruit: a grid of cards, a sum for duplicates, and buttons to confirm
 * or recruit again. The screen's view receives the card template together with the empty group
 * that the cards go into, and RecruitResultItemsLayout on that group arranges them. Card and
 * layout share one size constant, so that the cells match what is put in them. The button for
 * another recruit comes from RecruitScreen, which keeps its price display the same on both
 * screens.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Content.Ui.Shared;
using Fivefold.Game.Ui.Screens.Recruit.Reveal;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Ui.Recruit;

public static class RecruitResultScreen
{
    /// <summary>
    /// Used for all three columns. A column of four is 4 × 306 + 3 × 30 = 1314 tall, and one of
    /// three is 978.
    /// </summary>
    private const float CardGap = 30f;
    /// <summary>
    /// Sets both the card's own size and the layout's cell size; with different values the cards
    /// would overlap or drift apart.
    /// </summary>
    private static readonly Vector2 CardSize = new(280f, 306f);

    /// <summary>
    /// The name bar has all its corners chamfered by 16, so a strip of the same ink, 20 tall,
    /// covers the upper two and leaves only the lower ones cut. The line above the name is caught
    /// as a scene object, which is why its Image is fetched separately.
    /// </summary>
    public static readonly Template<RecruitResultItemView> ResultCard = new("Ui/RecruitResultCard", () => Group(
            Picture("Ui/glow", out var shadow).Stretched(-130f).Glowing().Pulsing(1.1f, 1.1f),
            Picture(null, out var panel),
            Picture(null, out var face).Stretched(12f, 12f, 12f, 62f).Covering().Aligned(Anchor.Bottom).Chamfered(16f),
            Solid(Theme.Ink).StretchedWide(11f, 11f).Tall(60f).Pinned(Anchor.Bottom, 0f, 11f).Chamfered(16f).WithChildren(
                Solid(Theme.Ink).Tall(20f).Pinned(Anchor.Top),
                Solid(Color.White).Tall(5f).Pinned(Anchor.Top).As(out var line),
                Text(Theme.Heading, out var name).Stretched(12f, 6f, 12f, 0f)),
            Icon(null, 84f, out var symbol).CenteredOn(Anchor.TopLeft, 22f, -26f),
            Ribbon(Tone.Danger, "recruit.new").CenteredOn(Anchor.TopRight, -52f, -14f).Pulsing(1.12f, 0.5f).As(out var newTag),
            Payout(Icon(null, 44f, out var dnaFace), Cost("Currencies/dna", out _, out var dna)).As(out var dnaPanel),
            Payout(Cost(null, out var currencyIcon, out var currency)).As(out var currencyPanel))
        .Sized(CardSize.X, CardSize.Y)
        .With(new RecruitResultItemView
        {
            IconImage = face,
            NameLocalize = name,
            CardShadow = shadow,
            RarePanel = panel,
            RareLineGlow = line.Get<Image>(),
            RareSymbolIcon = symbol,
            NewTag = newTag,
            DnaPanel = dnaPanel,
            DnaIcon = dnaFace,
            DnaAmountText = dna,
            CurrencyPanel = currencyPanel,
            CurrencyIcon = currencyIcon,
            CurrencyAmountText = currency,
            ShareCharactersUIData = UiCatalogues.HeroLooks,
            CurrencyStaticData = UiCatalogues.Currencies,
        }));

    /// <summary>
    /// The columns hold 3, 4 and 3 cards, ten in all. The sum panel and the buttons share one
    /// group, so that they arrive together after the cards' area is in place.
    /// </summary>
    public static readonly Template<RecruitResultScreenView> Template = new("Ui/Screens/RecruitResult", () => ScreenFrame(
            "Backgrounds/recruit",
            Solid(Theme.Shade.WithAlpha(0.6f)),
            Flourishes.Rays(2400f, 5f, out _).Tinted(Theme.Glow.WithAlpha(0.14f)).Moved(0f, 80f),
            Text("recruit.results.title", Theme.Display).CenteredOn(Anchor.Top, 0f, -116f).PoppingIn(),
            Group().Stretched(0f, 210f, 0f, 370f).AsRect(out var cards).With(new RecruitResultItemsLayout
            {
                Columns = [new(3, Spacing: CardGap), new(4, Spacing: CardGap), new(3, Spacing: CardGap)],
                ColumnSpacing = 48f,
                CellSize = CardSize,
            }),
            Group(
                    Plate(Text("recruit.results.duplicates", Theme.Label.Colored(Theme.Muted)), Cost(null, out var sumIcon, out var sum))
                        .Pinned(Anchor.Bottom, 0f, 274f).As(out var sumPanel),
                    Row(
                            SecondaryButton("ui.ok", out var ok).Sized(456f, 168f),
                            RecruitScreen.PullButton(Tone.Primary, "recruit.again", out var again))
                        .Pinned(Anchor.Bottom, 0f, 72f))
                .ArrivingAfter(0.5f))
        .With(new RecruitResultScreenView
        {
            ResultItemPrefab = ResultCard,
            ResultItemRoot = cards,
            SumCurrencyPanel = sumPanel,
            SumCurrencyIcon = sumIcon,
            SumCurrencyText = sum,
            ConfirmButton = ok,
            RecruitAgainButton = again,
            CurrencyStaticData = UiCatalogues.Currencies,
        }));

    /// <summary>
    /// Both payout plates of a card are pinned to this same spot at the top right, so they would
    /// cover each other if shown together.
    /// </summary>
    private static SceneObject Payout(params IEnumerable<SceneObject?> content) =>
        Plate(content).Spaced(0f).Padded(22f, 4f).Pinned(Anchor.TopRight, 20f, 14f);
}
