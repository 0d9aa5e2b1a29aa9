/*
 * Builds item cards in two forms: Cell, a clickable card for grids with marks for selection, worn
 * and amount, and Plain, a picture of any size. Both get their common layers and their ItemView
 * from Dress.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Content.Ui.Shared;
using Fivefold.Game.Ui.Popups.Equipment;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Ui.Hero;

public static class ItemCards
{
    public static readonly Template<ItemView> Cell = new("Ui/ItemCell", () =>
    {
        // The marks are made first because the view needs references to them, but attached only
        // after Dress has added its layers, so they lie on top of the item's picture.
        SceneObject[] marks =
        [
            Picture("Ui/outline", out var selection).Stretched(-8f).Tinted(Theme.Glow),
            Icon("Icons/check", 68f).Pinned(Anchor.BottomRight, 2f, 2f).As(out var worn),
            Text(Theme.Value, out var amount).Pinned(Anchor.BottomRight, -20f, 12f),
        ];
        var card = Group().Sized(180f).Clickable(out var button);
        return card.With(Dress(card, button, selection, worn, amount)).WithChildren(marks);
    });

    /// <summary>Only a picture: the pointer passes on to whatever holds it.</summary>
    public static SceneObject Plain(float size, out ItemView view)
    {
        var card = Group().Sized(size);
        return card.With(Dress(card), out view);
    }

    /// <summary>
    /// Whatever isn't passed stays null in the view, as with Plain, so ItemView has to cope without
    /// a button or marks.
    /// </summary>
    private static ItemView Dress(
        SceneObject card, Button? button = null, Image? selection = null, SceneObject? worn = null, Label? amount = null)
    {
        // The item's icon is sized by its margins of 20, so it follows the card: 210 units on a
        // card of 250, 84 on one of 124. The class icon stays the same size on any card.
        card.WithChildren(
            Picture(null, out var panel),
            Picture("Ui/rays", out var light).Stretched(14f).Glowing(),
            Icon(null, 0f, out var icon).Stretched(20f),
            Icon(null, 76f, out var classGlow).CenteredOn(Anchor.TopLeft, 28f, -28f).WithChildren(Icon(null, 46f, out var classIcon)));
        return new ItemView
        {
            ItemsUIStaticData = UiCatalogues.ItemLooks,
            IconImage = icon,
            ClassImage = classIcon,
            ClassGlowImage = classGlow,
            RarityImage = panel,
            RarityGlowImage = light,
            Button = button,
            SelectedImage = selection,
            EquipedGO = worn,
            AmountText = amount,
        };
    }
}
