/*
 * Builds the hero screen: the figure in the middle, rails of buttons at both sides, and at the
 * bottom a panel with stats and equipment above the row for levelling up. The template's function
 * lays the parts out and collects their references through out variables, then hands them to
 * CharacterScreenView, which supplies the hero's data. Small helpers build the repeated parts.
 * Slots also creates the EquipController that ties the equipment tiles together.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Content.Ui.Shared;
using Fivefold.Game.Tutorial;
using Fivefold.Game.Ui.Screens.Hero;
using static Fivefold.Content.Ui.Hero.HeroWidgets;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Ui.Hero;

public static class HeroScreen
{
    /// <summary>
    /// Enlarges the figure from 800 by 1100 to 912 by 1254 units. The pulse has to start from the
    /// same value, so both use this constant.
    /// </summary>
    private const float FigureScale = 1.14f;

    /// <summary>
    /// Icons and texts created with null depend on the hero and stay empty until the view sets
    /// them. The rarity plate is a row with its own Image, so the background grows with the text
    /// while the view can still change its picture. TutorialTarget names are plain strings: the
    /// compiler won't notice if one is renamed here and not where a tutorial looks for it.
    /// </summary>
    public static readonly Template<CharacterScreenView> Template = new("Ui/Screens/Character", () => ScreenFrame(
            "Backgrounds/hero",
            Figure(out var figure, out var shadow),
            NamePlate(out var name),
            Row(Text(Theme.Title.Sized(32f), out var rarity)).With(new Image { SliceScale = 0.6f }, out var rarityPanel)
                .Padded(28f, 10f).Hugging().Pinned(Anchor.TopLeft, Theme.Margin, -316f),
            LimitBreakStars(56f, out var stars).Pinned(Anchor.TopLeft, 30f, -384f),
            Rail(
                    Captioned(IconButton("Icons/star", out var limitBreak, Tone.Violet).Sized(118f, 124f), "hero.limit-break"),
                    Captioned(IconButton("Icons/reset", out var reset).Sized(118f, 124f), "hero.reset"))
                .Pinned(Anchor.TopLeft, 14f, -470f),
            Rail(
                    Captioned(IconButton(null, out var element, out var elementIcon).Sized(118f, 124f), "hero.element"),
                    Captioned(IconButton(null, out var heroClass, out var classIcon).Sized(118f, 124f), "hero.class"),
                    Captioned(IconButton(null, out var weapon, out var weaponIcon).Sized(118f, 124f), "hero.weapon"),
                    Captioned(
                        SquareButton(
                            Tone.Dark, out var skills,
                            Icon(null, 120f, out var stageGlow).Tinted(Theme.Ultimate), Icon(null, 76f, out var stage)).Sized(118f, 124f),
                        "hero.skills"))
                .Pinned(Anchor.TopRight, -6f, -170f),
            Panel(
                    Row(Stat("health", out var health), Stat("attack", out var attack), Stat("defense", out var defence)).Spaced(12f),
                    Row(
                            Slots(out var equipment),
                            Column(
                                    SmallButton(Tone.Secondary, "hero.quick-equip", out var quickEquip).Sounding("ui_equip")
                            .With(new TutorialTarget("hero-quick-equip")),
                                    SmallButton(Tone.Dark, "hero.unequip-all", out var unequipAll).Sounding("ui_unequip"))
                                .Spaced(4f))
                        .Spaced(14f),
                    Power(out var power).CenteredOn(Anchor.Top, 0f, -4f).Floating())
                .Spaced(16f).Padded(30f, 66f, 30f, 44f).Wide(1024f).Pinned(Anchor.Bottom, 0f, 196f),
            Row(
                    IconButton("Icons/home", out var lobby).Sized(124f, 132f).With(new TutorialTarget("hero-home")),
                    Column(Text("hero.level", Theme.Heading.Sized(30f).Colored(Theme.Muted)), Text(Theme.Title.Sized(72f), out var level))
                        .Spaced(0f),
                    PrimaryButton("hero.level-up", out var levelUp).Sized(540f, 148f).With(new TutorialTarget("hero-level-up")))
                .Wide(1008f).Pinned(Anchor.Bottom, 0f, 32f),
            BackButton(out var back))
        .With(new CharacterScreenView
        {
            ElementalUIStaticData = UiCatalogues.Elements,
            UltimateTypeUIStaticData = UiCatalogues.UltimateStages,
            EquipController = equipment,
            CharacterImage = figure,
            CharacterShadowImage = shadow,
            RarityImage = rarityPanel,
            ElementImage = elementIcon,
            WeaponImage = weaponIcon,
            ClassImage = classIcon,
            UltimateTypeImage = stage,
            UltimateBGImage = stageGlow,
            LimitBreakStarsPanel = stars,
            NameText = name,
            RarityText = rarity,
            LevelText = level,
            CombatPowerText = power,
            HealthText = health,
            AttackText = attack,
            DefenceText = defence,
            BackButton = back,
            LobbyButton = lobby,
            LevelUpgradeButton = levelUp,
            LevelResetButton = reset,
            LimitBreakButton = limitBreak,
            QuickEquipButton = quickEquip,
            UnequipAllButton = unequipAll,
            ElementButton = element,
            WeaponButton = weapon,
            ClassButton = heroClass,
            SkillsButton = skills,
        }));

    /// <summary>
    /// Returns the stand, not the pictures, so the caller places a single object while the view
    /// changes the two images through the out parameters.
    /// </summary>
    private static SceneObject Figure(out Image figure, out Image shadow)
    {
        // The shadow comes before the figure so that it lies behind it, and is shifted 22 to the
        // right and 10 down so that its edge shows.
        var pictures = Group(
            Picture(null, out shadow).Tinted(Theme.Ink.WithAlpha(0.35f)).Moved(22f, -10f),
            Picture(null, out figure).Sized(800f, 1100f)).Sized(800f, 1100f).Pinned(Anchor.Bottom).PoppingIn();
        // A stand of size zero gives the figure a fixed point at its feet, from which scaling
        // grows upwards. It also keeps the lasting scale and pulse on another object than the
        // entrance animation.
        var stand = Group(pictures).Sized(0f).Pinned(Anchor.Bottom, 20f, 470f);
        stand.Transform.LocalScale = new Vector3(FigureScale);
        // The pulse takes the scale to reach, not a factor on the current one: 1.14 * 1.008 is
        // about 1.149. Passing 1.008 alone would shrink the figure.
        return stand.Pulsing(FigureScale * 1.008f, 2.2f);
    }

    /// <summary>
    /// The title starts without a term because the view writes the hero's name into it; the font
    /// size is overridden once the label exists.
    /// </summary>
    private static SceneObject NamePlate(out Label name)
    {
        var plate = ScreenTitle(null, out name);
        name.FontSize = 70f;
        return plate;
    }

    /// <summary>
    /// At 170 units the column is wider than its buttons of 118, which leaves 26 on each side for
    /// longer captions.
    /// </summary>
    private static SceneObject Rail(params IEnumerable<SceneObject?> buttons) => Column(buttons).Wide(170f).Spaced(12f);

    /// <summary>
    /// Only the height is fixed; the width comes from the column that holds the button, so buttons
    /// stacked there line up whatever their text.
    /// </summary>
    private static SceneObject SmallButton(Tone tone, string term, out Button button) =>
        SquareButton(tone, out button, Text(term, Theme.Button.Sized(28f)).Stretched(16f, 0f, 16f, 0f)).Tall(86f).StretchedWide();

    /// <summary>
    /// The parts are placed by hand within 440 units: the icon ends at 44 + 76 = 120, the caption
    /// starts at 128, and the value's box runs from 242 to 392. A longer caption or a wider number
    /// has to fit these limits.
    /// </summary>
    private static SceneObject Power(out Label power) => Picture("Ui/Hero/power-plate").Sized(440f, 108f).WithChildren(
        Icon("Stats/power", 76f).Pinned(Anchor.Left, 44f),
        Text("hero.power", Theme.Heading.Sized(26f).Colored(Theme.Muted)).Pinned(Anchor.Left, 128f),
        Text(Theme.Display.Sized(68f), out power).Sized(150f, 90f).Pinned(Anchor.Right, -48f));

    /// <summary>
    /// The stat string selects both the icon and the short term. The with expression makes a copy
    /// of the style, so the capitals don't spread to other users of Theme.Badge. Both texts start
    /// at 104, clear of the icon, which ends at 90.
    /// </summary>
    private static SceneObject Stat(string stat, out Label value) => Picture("Ui/well").Tall(108f).WithChildren(
        Icon($"Stats/{stat}", 68f).Pinned(Anchor.Left, 22f),
        Text($"stat.{stat}.short", Theme.Badge.Colored(Theme.Muted) with { IsUppercase = true }).Pinned(Anchor.TopLeft, 104f, -16f),
        Text(Theme.Label.Sized(44f), out value).Pinned(Anchor.BottomLeft, 104f, 12f));

    /// <summary>
    /// Makes one tile for each value of EItemSlotType, in the order of the enum's values, and gives
    /// the controller the views in that same order. Adding a value to the enum therefore adds a
    /// tile and widens the row by 182 units, 170 for the tile and 12 for the gap.
    /// </summary>
    private static SceneObject Slots(out EquipController controller)
    {
        var slots = Array.ConvertAll(Enum.GetValues<EItemSlotType>(), Slot);
        return Row(slots).Spaced(12f).Hugging()
            .With(new EquipController { EquipSlots = Array.ConvertAll(slots, slot => slot.Get<EquipSlotView>()) }, out controller);
    }

    /// <summary>
    /// The item card is as large as the tile and comes last, so when shown it lies over the
    /// placeholder icon, the plus and the name. It has no button of its own, so a click on it still
    /// reaches the tile.
    /// </summary>
    private static SceneObject Slot(EItemSlotType type) => Picture("Ui/tile-empty").Sized(170f)
        .WithChildren(
            Icon(null, 100f, out var icon).Moved(0f, 16f),
            Icon("Icons/plus", 48f).Tinted(Theme.Good).Moved(40f, -8f),
            Text(Theme.Badge.Colored(Theme.Muted), out var name).Pinned(Anchor.Bottom, 0f, 14f),
            ItemCards.Plain(170f, out var item))
        .Clickable(out var button)
        .With(new EquipSlotView
        {
            Slot = type,
            ItemsUIStaticData = UiCatalogues.ItemLooks,
            Button = button,
            IconImage = icon,
            NameLocalize = name,
            ItemView = item,
        });
}
