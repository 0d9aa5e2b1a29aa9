/*
 * Builds the popup for choosing a piece of equipment for one slot. The showcase holds three
 * alternative contents: an empty slot, a single item with its stats, and a comparison of the worn
 * item with the chosen one. They are built together in the same place and none is hidden here, so
 * EquipmentPopupView receives their roots and has to show the one that fits. Below them, a grid
 * controller fills a scrolling grid with ItemCards.Cell.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Content.Ui.Shared;
using Fivefold.Game.Ui.Popups.Equipment;
using static Fivefold.Content.Ui.Hero.HeroWidgets;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Ui.Hero;

public static class EquipmentPopup
{
    /// <summary>
    /// The out variables are assigned while Popup's arguments are evaluated, so the view can only
    /// be filled in afterwards. The comparison has to share its width with the stats, hence the
    /// smaller cards: 124 + 40 + 164 with two gaps of 2 makes 332 units, against 250 for the single
    /// card.
    /// </summary>
    public static readonly Template<EquipmentPopupView> Template = new("Ui/Popups/Equipment", () => Popup(
            null,
            out var frame,
            Showcase(
                420f,
                Theme.Secondary,
                Column(
                        Picture("Ui/tile-empty").Sized(220f).WithChildren(Icon(null, 150f, out var slotIcon)),
                        Text("equipment.empty", Theme.Heading.Colored(Theme.Muted)))
                    .As(out var empty),
                Display(out var name, ItemCards.Plain(250f, out var item), Stats(out var health, out var attack, out var defence))
                    .As(out var single),
                Display(
                        out var compareName,
                        Row(ItemCards.Plain(124f, out var worn), Arrow(40f), ItemCards.Plain(164f, out var chosen)).Spaced(2f).Hugging(),
                        Stats(out var compareHealth, out var compareAttack, out var compareDefence))
                    .As(out var compare)),
            Section("equipment.owned"),
            Picture("Ui/well").Tall(230f)
                .WithChildren(ScrollGrid(4, out var grid))
                .WithChildren(Paragraph("equipment.none", Theme.Body.Sized(34f), out _).StretchedWide(60f, 60f).As(out var none))
                .With(new EquipmentGridController { Grid = grid, CellPrefab = ItemCards.Cell, EmptyNotice = none }, out var controller),
            PrimaryButton("equipment.equip", out var equip).Sized(520f, 140f).Sounding("ui_equip"))
        .With(new EquipmentPopupView
        {
            ItemsUIStaticData = UiCatalogues.ItemLooks,
            CloseButton = frame.Close,
            EquipButton = equip,
            GridController = controller,
            EquipAndSelectItem = item,
            EquipmentItem = worn,
            SelectItem = chosen,
            EmptySlotRoot = empty,
            EquipAndSelectSlotRoot = single,
            CompareSlotRoot = compare,
            HpStat = health,
            AttackStat = attack,
            DeffStat = defence,
            HpStatCompare = compareHealth,
            AttackStatCompare = compareAttack,
            DeffStatCompare = compareDefence,
            SlotTitleImage = slotIcon,
            SlotTitleName = frame.Title,
            ItemNameLocalize = name,
            CompareItemNameLocalize = compareName,
        }));

    /// <summary>
    /// The name takes the strip from 26 to 96 units below the top, and the row is moved down by 40
    /// to make room for it.
    /// </summary>
    private static SceneObject Display(out Label name, SceneObject cards, SceneObject stats) => Group(
        Text(Theme.Title.Sized(50f), out name).StretchedWide(24f, 24f).Tall(70f).Pinned(Anchor.Top, 0f, -26f),
        Row(cards, stats).Spaced(18f).Padded(22f, 0f).Moved(0f, -40f));

    private static SceneObject Stats(out ItemStatRow health, out ItemStatRow attack, out ItemStatRow defence) =>
        Column(Stat("health", out health), Stat("attack", out attack), Stat("defense", out defence)).Spaced(8f);

    /// <summary>
    /// The stat string picks both the icon and the text term, so a new one needs both. The change
    /// label gets 96 units instead of the usual 150 to fit beside the cards, and two colours
    /// because an item can also lower a stat.
    /// </summary>
    private static SceneObject Stat(string stat, out ItemStatRow row) => StatRow(stat, out var value, out var change, gainWidth: 96f)
        .With(new ItemStatRow { StatTmp = value, AddTmp = change, GainColor = Theme.Good, LossColor = Theme.Danger }, out row);
}
