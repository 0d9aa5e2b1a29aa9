/*
 * Builds the briefing before a battle, the squad editor and the card for the editor's roster.
 * Slots serves both screens at different widths, and Veil, Outline and SwapMark draw the marks on
 * cards and slots. Each template builds its tree first and then gives the collected parts to a
 * view. In the briefing, a button that fills the screen lies under the blocking panel, so only
 * clicks beside the panel reach it. In the editor, the roster controller is attached before the
 * view that refers to it.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Content.Ui.Shared;
using Fivefold.Game.Progress.Records;
using Fivefold.Game.Tutorial;
using Fivefold.Game.Ui.Screens.Squad;
using Fivefold.Game.Ui.Widgets;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Ui.Lobby;

public static class SquadScreens
{
    /// <summary>
    /// The card template and the editor's cell size both use this width, so they stay equal. Four
    /// cards with gaps of 18 take 4 * 228 + 3 * 18 = 966.
    /// </summary>
    private const float RosterCardWidth = 228f;
    /// <summary>
    /// Six tiles of 148 with gaps of 14 take 958, which fits the briefing panel's 1048 less 36 of
    /// padding on each side, or 976. A seventh would not fit.
    /// </summary>
    private const int RewardCount = 6;

    private static readonly TextStyle FactStyle = Theme.Heading.Sized(27f).Colored(Theme.Muted);

    /// <summary>It leaves the top of the screen clear, where the camera frames the squad and the check point's guard.</summary>
    public static readonly Template<StartBattleScreenView> Briefing = new("Ui/Screens/Briefing", () => Group(
            Gradient(Theme.Ink.WithAlpha(0f), Theme.Ink.WithAlpha(0.9f)).Tall(1200f).Pinned(Anchor.Bottom),
            Group().Named("Outside").With(new Button(), out var outside),
            Panel(
                    Picture("Ui/ribbon-danger").Sized(600f, 108f).CenteredOn(Anchor.Top, 0f, -8f).Floating()
                        .WithChildren(Text(Theme.Title.Sized(54f), out var title).Stretched(44f, 0f, 44f, 0f)),
                    CloseButton(out var exit).CenteredOn(Anchor.TopRight, -40f, -16f).Floating(),
                    Row(
                        Fact("briefing.power", Icon("Stats/power", 68f), Text(Theme.Title, out var power)),
                        Fact("briefing.recommended", Icon("Icons/skull", 64f), Text(Theme.Title, out var recommended)),
                        Fact("briefing.weak-point", Icon(null, 80f, out var weakPoint), Text(Theme.Label, out var weakPointHeroes).Wide(150f),
                                Icon("Icons/info", 44f)).Clickable(out var elements)
                            .With(new ShowPopupButtonView(EPopupId.BonusDamage) { Button = elements }))
                    .Spaced(14f).With(new TutorialTarget("briefing-facts")),
                    Heading("briefing.squad", "briefing.edit"),
                    Slots(184f, out var slots).With(new TutorialTarget("briefing-squad")),
                    Section("briefing.rewards"),
                    Rewards(out var rewards),
                    WideButton(Tone.Primary, out var start, Text("briefing.start", Theme.Title.Sized(76f))).Sized(580f, 160f)
                    .With(new TutorialTarget("briefing-start")))
                .Spaced(22f).Padded(36f, 78f, 36f, 40f).Wide(1048f).Pinned(Anchor.Bottom, 0f, 12f).PoppingIn())
        .With(new StartBattleScreenView
        {
            StartButton = start,
            ExitButton = exit,
            ExitInvisibleButton = outside,
            CharacterIcons = slots,
            RewardIcons = rewards,
            LevelNumberTitle = title,
            StageTerm = "briefing.title",
            MyPowerValue = power,
            RecomendedPowerValue = recommended,
            WeakPointIcon = weakPoint,
            WeakPointHeroText = weakPointHeroes,
            ElementalUIStaticData = UiCatalogues.Elements,
            EnoughCPColor = Theme.Good,
            NotEnoughCPColor = Theme.Danger,
        }));

    /// <summary>
    /// Each state is a veil of its own, stacked over the face: chosen, to be replaced, passed over
    /// and locked. None is made inactive here, so the card shows them all until SquadManageCharIcon
    /// sets them.
    /// </summary>
    public static readonly Template<SquadManageCharIcon> RosterCard = new("Ui/RosterCard", () => Group(
            HeroCards.Face(RosterCardWidth, out var look,
                Veil(0.4f, Outline(Theme.Good), Icon("Icons/check", 92f).CenteredOn(Anchor.TopRight, -34f, -34f)).As(out var selected),
                Veil(0.25f, SwapMark(), Ribbon(Tone.Primary, "squad.replace").Moved(0f, -30f)).As(out var replacing)),
            Veil(0.7f).As(out var passedOver),
            Veil(0.7f, Icon("Icons/lock", 96f)).As(out var locked))
        .Clickable(out var button)
        .With(new SquadManageCharIcon
        {
            Look = look,
            IconBtn = button,
            SelectedObj = selected,
            ReplaceIndicator = replacing,
            ReplaceDarkIndicator = passedOver,
            LockedImage = locked,
        }));

    /// <summary>
    /// The parts are placed by fixed distances. The button row ends at 32 + 140 = 172, and the
    /// roster panel stops at 196, which leaves 24 between them. The panel's top inset of 636 has to
    /// clear the slots, which start 324 down, so a change to the slot width of 196 may mean moving
    /// it.
    /// </summary>
    public static readonly Template<SquadManageScreenView> Editor = new("Ui/Screens/Squad", () => ScreenFrame("Backgrounds/base",
            Gradient(Theme.Ink.WithAlpha(0.4f), Theme.Ink.WithAlpha(0.9f)),
            BackButton(out var back),
            ScreenTitle("squad.title", out _),
            Plate(Icon("Stats/power", 76f), Text("briefing.power", FactStyle), Text(Theme.Display.Sized(60f), out var power))
                .Spaced(16f).Pinned(Anchor.TopRight, -24f, -182f),
            Slots(196f, out var slots).Pinned(Anchor.Top, 0f, -324f),
            Picture("Ui/panel").Stretched(12f, 636f, 12f, 196f).WithChildren(
                Heading("squad.roster", "squad.hint").StretchedWide(44f, 44f).Pinned(Anchor.Top, 0f, -36f),
                ScrollGrid(4, out var grid).Stretched(20f, 88f, 20f, 28f).Adjust<RecyclingGrid>(cards => cards.Spacing = 18f)),
            Row(
                DarkButton("squad.reset", out var reset).Sized(290f, 140f),
                SecondaryButton("squad.auto", out var auto).Sized(290f, 140f).With(new TutorialTarget("squad-auto")),
                PrimaryButton("squad.save", out var save).Sized(400f, 140f).With(new TutorialTarget("squad-save")))
                .Spaced(18f).Pinned(Anchor.Bottom, 0f, 32f))
        .With(new SquadManageCharactersListController
        {
            HeroGrid = grid,
            CharIconPrefab = RosterCard,
            CellSize = HeroCards.SizeAt(RosterCardWidth),
        }, out var roster)
        .With(new SquadManageScreenView
        {
            BackButton = back,
            ResetButton = reset,
            AutoButton = auto,
            SaveButton = save,
            SquadPowerText = power,
            Slots = slots,
            CharactersListController = roster,
        }));

    /// <summary>
    /// A captioned value in a hollow. The fixed height of 80 fits the largest icon used, so facts
    /// with smaller icons line up with it. The spacing and padding set here replace those of Well.
    /// </summary>
    private static SceneObject Fact(string term, params SceneObject[] value) =>
        Well(Text(term, FactStyle), Row(value).Spaced(10f).Tall(80f)).Spaced(4f).Padded(12f, 18f);

    /// <summary>
    /// The hint floats, so it sits at the right end of the section's line without taking part in
    /// its layout.
    /// </summary>
    private static SceneObject Heading(string term, string hintTerm) =>
        Section(term).WithChildren(Text(hintTerm, Theme.Caption).Pinned(Anchor.TopRight, 0f, -2f).Floating());

    private static SceneObject Slots(float width, out SquadManageSlot[] slots)
    {
        // The query is run once into an array, because the objects in the row and the components
        // passed out must be the same. Enumerating it twice would give the view slots that are not
        // on screen. The array keeps the row's order, so slots[0] is the first place.
        var places = Enumerable.Range(0, SquadSaveData.SlotCount).Select(_ => Slot(width)).ToArray();
        slots = Array.ConvertAll(places, place => place.Get<SquadManageSlot>());
        return Row(places).Named("Slots").Spaced(10f);
    }

    /// <summary>
    /// The plus sign lies under the hero's face, so an empty slot appears once CharacterRoot is
    /// hidden. The height comes from HeroCards.SizeAt, which keeps the slot in a card's proportions
    /// at either width. The swap mark starts inactive.
    /// </summary>
    private static SceneObject Slot(float width) => Group(
            Picture("Ui/field").Stretched(4f).WithChildren(Icon("Icons/plus", 80f).Tinted(Theme.Muted.WithAlpha(0.6f))),
            HeroCards.Face(width, out var look, Veil(0.35f, SwapMark()).Inactive().As(out var replaceable)).PoppingIn().As(out var hero))
        .Named("Slot").Sized(width, HeroCards.SizeAt(width).Y).Clickable(out var button)
        .With(new SquadManageSlot { CharacterRoot = hero, Look = look, SlotBtn = button, ReplaceIndicator = replaceable });

    private static SceneObject Rewards(out RewardInfoIcon[] icons)
    {
        // Tiles start as Common without an icon. Each pass of the lambda has its own tile
        // variable, so every RewardInfoIcon is tied to the parts of its own tile. FrameOf is
        // passed as a function, so the icon can ask for another frame later. As in Slots, ToArray
        // keeps the tiles shown and the icons passed out the same.
        var tiles = Enumerable.Range(0, RewardCount)
            .Select(_ => Tile(Grade.Common, null, out var tile).Sized(148f)
                .With(new RewardInfoIcon { IconImage = tile.Icon, ValueText = tile.Count, Frame = tile.Frame, FrameOf = RewardWidgets.FrameOf }))
            .ToArray();
        icons = Array.ConvertAll(tiles, tile => tile.Get<RewardInfoIcon>());
        return Row(tiles).Named("Rewards").Spaced(14f);
    }

    /// <summary>Darkens a card under some marks.</summary>
    private static SceneObject Veil(float strength, params SceneObject[] marks) =>
        Solid(Theme.Ink.WithAlpha(strength)).Stretched(4f).Chamfered(26f).WithChildren(marks);

    private static SceneObject Outline(Color color) => Picture("Ui/outline").Tinted(color).Stretched(-8f);

    /// <summary>
    /// Only the arrows pulse, growing by 15 percent in 0.45 seconds and shrinking back; the outline
    /// keeps still. They sit 44 above the middle, which leaves room for the ribbon that RosterCard
    /// puts below.
    /// </summary>
    private static SceneObject SwapMark() => Group(
        Outline(Theme.Glow),
        Icon("Icons/swap", 92f).Moved(10f, 44f).Looping(mark => mark.TweenScale(1.15f, 0.45f).WithEase(Ease.InOutSine).Yoyo()));
}
