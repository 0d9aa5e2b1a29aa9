/*
 * Builds the recruit feature's confirmation dialog and its odds popup. Each template's lambda lays
 * out widgets, catches the parts it needs as out variables and hands them to a view component on
 * the root object. The odds popup is nested: it refers to the rarity template, which refers to the
 * hero template, and each of these two outer levels also passes the container for its rows. Texts
 * and pictures created with null start without content, which is left to the view.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Content.Ui.Shared;
using Fivefold.Game.Ui.Popups.Confirmation;
using Fivefold.Game.Ui.Popups.Odds;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Ui.Recruit;

public static class RecruitPopups
{
    /// <summary>
    /// The out variables are assigned while the arguments of Popup are evaluated, so the view can
    /// only be created in the chained With call, after the layout.
    /// </summary>
    public static readonly Template<ConfirmationPopupView> Confirmation = new("Ui/Popups/Confirmation", () => Popup(
            "confirmation.title",
            out var frame,
            Well(Paragraph(null, Theme.Body.Sized(42f), out var message)).Padded(36f, 56f),
            Row(SecondaryButton("ui.cancel", out var cancel), PrimaryButton("ui.confirm", out var confirm)).ArrivingAfter(0.1f))
        .With(new ConfirmationPopupView { MessageText = message, CloseButton = frame.Close, CancelButton = cancel, ConfirmButton = confirm }));

    public static readonly Template<CharacterProbabilityItemView> HeroOdds = new("Ui/HeroOdds", () => Picture("Ui/row")
        .WithChildren(
            Picture(null, out var face).Sized(104f).Pinned(Anchor.Left, 12f).Chamfered(14f),
            Text(Theme.Label.Sized(34f), out var name).Sized(200f, 44f).Pinned(Anchor.TopLeft, 132f, -16f).Aligned(Anchor.Left),
            Text(Theme.Label.Colored(Theme.Glow), out var chance).Pinned(Anchor.BottomLeft, 132f, 20f),
            Icon(null, 52f, out var element).Pinned(Anchor.TopRight, -14f, -14f))
        .With(new CharacterProbabilityItemView
        {
            CharacterIcon = face,
            ElementIcon = element,
            ProbabilityText = chance,
            NameLocalize = name,
            ElementalUIStaticData = UiCatalogues.Elements,
        }));

    /// <summary>
    /// The grid is the root for the hero items of one rarity. Two cells of 394 and a gap of 12 make
    /// it 800 wide.
    /// </summary>
    public static readonly Template<RarityProbabilityItemView> RarityOdds = new("Ui/RarityOdds", () => Column(
            Picture(null, out var panel).Tall(80f).WithChildren(
                Text(Theme.Button.Sized(42f), out var rarity).Pinned(Anchor.Left, 32f),
                Text(Theme.Value.Sized(44f), out var chance).Pinned(Anchor.Right, -36f)),
            Picture("Ui/glow", out var line).Tall(6f),
            Grid(2, new Vector2(394f, 128f), 12f).Aligned(Anchor.Left).AsRect(out var heroes))
        .Spaced(4f)
        .With(new RarityProbabilityItemView
        {
            RarityText = rarity,
            ProbabilityText = chance,
            RarePanel = panel,
            RareLineGlow = line,
            CharacterProbItemPrefab = HeroOdds,
            CharacterProbItemRoot = heroes,
            ShareCharactersUIData = UiCatalogues.HeroLooks,
        }));

    /// <summary>
    /// Only the list sits inside the Scroll, whose height is fixed at 1190, so the guarantees and
    /// the note below it stay in view however many rarities are added to the rows.
    /// </summary>
    public static readonly Template<ProbabilityInfoPopupView> Odds = new("Ui/Popups/ProbabilityInfo", () => Popup(
            "recruit.odds",
            out var frame,
            Well(Scroll(Column().Padded(18f).AsRect(out var rows), out var scroll).Tall(1190f)).Padded(4f),
            RecruitScreen.Guarantees(Theme.Body.Sized(30f)),
            Paragraph("recruit.odds.note", Theme.Caption, out _))
        .With(new ProbabilityInfoPopupView
        {
            RarityProbItemPrefab = RarityOdds,
            RarityProbItemRoot = rows,
            ScrollRect = scroll,
            CloseButton = frame.Close,
        }));
}
