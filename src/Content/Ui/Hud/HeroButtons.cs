/*
 * Builds the row of hero cards and the small buff icons that appear on them. Panel makes one card
 * for each place in the largest squad, collects their CharacterButtonView components and gives
 * them to the CharactersSwitchPanel, which is also exposed through a provider. HeroButton nests a
 * card that can change height inside a root of fixed size, and wires its pictures, bars and texts
 * into the view. After that the views drive the cards; the code here fixes the layout, the colours
 * and the pulse that draws attention to a card.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Content.Ui.Kit.Looks;
using Fivefold.Content.Ui.Shared;
using Fivefold.Game.Combat.Buffs;
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Tutorial;
using Fivefold.Game.Ui.Hud;
using Fivefold.Game.Ui.Hud.Heroes;
using Fivefold.Game.Ui.Hud.Skills;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Ui.Hud;

/// <summary>The heroes' cards along the bottom of the HUD.</summary>
public static class HeroButtons
{
    /// <summary>
    /// A row slot keeps this width for the leader too, since the view is given two heights but no
    /// second width.
    /// </summary>
    private const float Width = 200f;
    /// <summary>
    /// The height of an ordinary card and of its slot in the row; the view gets it as
    /// DefaultHeight.
    /// </summary>
    private const float Height = 278f;
    /// <summary>
    /// Panel sets the row's foot by this height, so the leader's card ends 6 below the top of its
    /// lane and an ordinary one 58 below, as it is 52 shorter.
    /// </summary>
    private const float LeaderHeight = 330f;
    /// <summary>
    /// The backdrop, strip, footer and death shade keep this far inside the card to leave room for
    /// the frame, so the inside is 200 - 2 * 8 = 184 wide.
    /// </summary>
    private const float Border = 8f;
    /// <summary>
    /// The two bars must fit in here: health runs from 3 to 37 below the footer's top and the skill
    /// bar from 37 to 53, which leaves 9 below them.
    /// </summary>
    private const float Footer = 62f;
    /// <summary>
    /// The ammo panel and the leader's gold strip with its caption share this band, so the view has
    /// to fade one against the other.
    /// </summary>
    private const float Strip = 40f;
    /// <summary>
    /// The backdrop, the portrait and the death shade use the same cut, so their corners line up
    /// under the frame.
    /// </summary>
    private const float Chamfer = 28f;

    /// <summary>
    /// The clockwise fill shows as a ring because a smaller pale disc covers its middle: in an icon
    /// of 50 the fill is 46 across and the disc 38, leaving a ring 4 wide.
    /// </summary>
    private static readonly Template<SkillBuffView> BuffIcon = new("Ui/Hud/Buff", () => Icon("Ui/circle", 50f).Tinted(Theme.Ink)
        .WithChildren(
            Picture("Ui/circle", out var fill).Tinted(Theme.Glow).Filling(ImageFill.Clockwise).Stretched(2f),
            Picture("Ui/circle").Tinted(Theme.Pale).Stretched(6f),
            Icon(null, 38f, out var icon))
        .With(new SkillBuffView { Icons = [icon], FillImage = fill }));

    /// <summary>
    /// The row's foot is counted down from the top of the lane, so a taller LeaderHeight lowers the
    /// whole row. The provider is attached last because it needs the panel made just before it.
    /// </summary>
    internal static SceneObject Panel(out CharactersSwitchPanel panel)
    {
        // The list must be made here. The query is lazy and is read twice below, so without ToList
        // the panel would hold the views of a second set of cards that are not in the row.
        var buttons = Enumerable.Range(0, Squad.MaxSize).Select(_ => HeroButton()).ToList();
        return Row(buttons).Named("Heroes").Spaced(10f).Pinned(Anchor.Bottom, 0f, BattleLanes.HeroCards.Max.Y - LeaderHeight - 6f).With(new TutorialTarget("hero-cards"))
            .With(new CharactersSwitchPanel { CharacterButtonViews = [.. buttons.Select(button => button.Get<CharacterButtonView>())] }, out panel)
            .With(new CharactersSwitchPanelProvider { CharactersSwitchPanel = panel });
    }

    private static SceneObject HeroButton()
    {
        // The strip and the footer are pinned to the card's foot while the backdrop and portrait
        // stretch, so when the card grows from 278 to 330 the portrait gains the extra 52. The
        // portrait ends 8 + 62 + 40 - 14 = 96 above the card's foot and the strip's top is at 110,
        // so it runs 14 behind the strip and no gap opens between them.
        var card = Group(
                Picture("Ui/Hud/portrait-back", out var backdrop).Covering().Chamfered(Chamfer).Stretched(Border).WithChildren(
                    Picture(null, out var portrait).Covering().Chamfered(Chamfer).StretchedTall(0f, Footer + Strip - 14f)),
                Solid(Theme.Line).Tall(Strip).StretchedWide(Border, Border).Pinned(Anchor.Bottom, 0f, Border + Footer).WithChildren(
                    Group(
                            Solid(Theme.Glow.WithAlpha(0.6f)).Filling(ImageFill.FromLeft).Inactive().As(out var reload),
                            Gun(out var gunShadow).Tinted(Theme.Well.WithAlpha(0.6f)),
                            Gun(out var gun).Filling(ImageFill.FromLeft),
                            Text(Theme.Value.Sized(28f), out var ammo).Stretched(96f, 0f, 10f, 0f).Aligned(Anchor.Right))
                        .Named("Ammo").Grouped(out var ammoPanel),
                    Solid(Theme.Gold).As(out var leaderStrip),
                    Text("hud.leader", Theme.Heading.Sized(30f).Colored(Theme.Ink), out var leaderText).Stretched(14f, 0f, 14f, 0f),
                    Solid(Theme.Ink).Tall(3f).Pinned(Anchor.Top, 0f, 3f)),
                Picture("Ui/Hud/hero-footer").Tall(Footer).StretchedWide(Border, Border).Pinned(Anchor.Bottom, 0f, Border).WithChildren(
                    Bar(Tone.Go, out var health, Text(Theme.Value.Sized(28f), out var healthText).Stretched(8f, 0f, 8f, 0f)).Trailing()
                        .Sized(174f, 34f).Pinned(Anchor.Top, 0f, -3f),
                    Bar(Tone.Secondary, out var skill).Sized(156f, 16f).Pinned(Anchor.TopLeft, 5f, -37f)),
                Solid(Theme.Ink.WithAlpha(0.72f)).Chamfered(Chamfer).Stretched(Border).Inactive().As(out var death)
                    .WithChildren(Icon("Icons/skull", 104f).Moved(0f, 36f)),
                Picture("Ui/card-frame-common"),
                Picture("Ui/outline").Tinted(Theme.Glow).Inactive().As(out var shieldFrame),
                Picture("Ui/card-frame-legendary", out var leaderFrame),
                Icon("Stats/shield", 52f).CenteredOn(Anchor.BottomLeft, 26f, 138f).Inactive().As(out var shield),
                Group(Column().Spaced(-6f).Hugging().Pinned(Anchor.BottomRight).With(new ShrinkToFit()).As(out var buffs))
                    .Named("Buffs").Sized(50f, 226f).Pinned(Anchor.BottomRight, -2f, 112f),
                Icon("Icons/crown", 64f, out var crown).CenteredOn(Anchor.Top, 0f, 4f),
                Icon(null, 64f, out var element).CenteredOn(Anchor.TopLeft, 24f, -14f))
            .Named("Card").Tall(Height).Pinned(Anchor.Bottom).Clickable(out var button);

        // The root keeps its size, so the row does not shift when the card inside it grows. It
        // pivots at the bottom, so the pulse swells upwards. CharacterImageRectTr is given the
        // whole card and not the portrait, because the card is what changes height. The rays lie
        // outside the card and start clear, so they show just while the pulse runs.
        return Group(Picture("Ui/rays", out var hint).Tinted(Color.Clear).Stretched(-130f, -150f, -130f, -30f), card)
            .Named("Hero").Sized(Width, Height).Pivoted(Anchor.Bottom)
            .With(new TweenAnimation { Animation = transform => Pulse(transform, hint, backdrop) }, out var pulse)
            .With(new SkillBuffsPanel
            {
                SkillBuffViewPrefab = BuffIcon,
                SkillBuffViewRoot = buffs.Transform,
                StatTypeUIStaticData = Assets.Load<StatsStaticData>("StaticData/StatsStaticData").StatTypeUI,
            }, out var buffsPanel)
            .With(new CharacterButtonView
            {
                CharacterImageRectTr = card.RectTransform,
                CharacterImage = portrait,
                SelectedFadedImages = [leaderFrame, crown, leaderStrip.Get<Image>(), leaderText],
                DeathElements = [death],
                CoveredElements = [shieldFrame, shield],
                HealthBarFillImage = health,
                HealthBarText = healthText,
                CharacterButton = button,
                ElementalUIStaticData = UiCatalogues.Elements,
                ElementalImage = element,
                Backdrop = backdrop,
                BackdropColors = Enum.GetValues<EElementalType>().ToDictionary(type => type, ColorOf),
                AmmoPanelCanvasGroup = ammoPanel,
                AmmoText = ammo,
                AmmoReloadImage = reload.Get<Image>(),
                WeaponProgressImage = gun,
                WeaponBgImage = gunShadow,
                SkillBuffsPanel = buffsPanel,
                ActiveSkillBarFillImage = skill,
                PulseAnimation = pulse,
                DefaultHeight = Height,
                SelectedHeight = LeaderHeight,
                SelectDuration = 0.2f,
            });
    }

    // The view gives it its sprite's own size.
    private static SceneObject Gun(out Image image) => Picture(null, out image).Sized(0f).CenteredOn(Anchor.Left, 52f, 2f).Scaled(0.36f);

    // In real time, so that it goes on while a tutorial has stopped the battle to point it out.
    private static Tween Pulse(Transform card, Image hint, Image backdrop) => Tweens.Between(0f, 1f, 0.35f, swell =>
    {
        // The scale is set outright from swell, 1 at rest, 1.07 halfway and 1.14 at the peak, so
        // another animation scaling this same transform would be overwritten. The hint reads the
        // backdrop's colour at every step and so follows the hero's element.
        card.LocalScale = new Vector3(1f + 0.14f * swell);
        hint.Color = backdrop.Color.WithAlpha(swell);
    }).Yoyo().InRealTime();

    /// <summary>
    /// The card's view gets a dictionary built by running this over the enum's values, so a new
    /// element has an entry at once, in the muted colour until it gains an arm here. Two enum names
    /// with the same value would make that dictionary throw on the duplicate key.
    /// </summary>
    private static Color ColorOf(EElementalType element) => element switch
    {
        EElementalType.Fire => Theme.Fire,
        EElementalType.Air => Theme.Air,
        EElementalType.Earth => Theme.Earth,
        EElementalType.Electricity => Theme.Electricity,
        EElementalType.Water => Theme.Water,
        _ => Theme.Muted,
    };
}
