/*
 * Shows how the elements beat each other, with the damage bonus in the middle of the wheel and two
 * written rules below. Element places one icon for each entry of Cycle, and Percent turns the
 * combat code's modifiers into text, so the numbers follow the calculator.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Content.Ui.Shared;
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Ui.Popups.Elements;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Ui.Lobby;

/// <summary>The wheel of the elements: each points at the one that it beats.</summary>
public static class BonusDamagePopup
{
    private const float Radius = 250f;

    /// <summary>
    /// None is left out because it has no place on the wheel. GetValues sorts by numeric value, so
    /// renumbering the enum moves the icons while the wheel picture stays as drawn.
    /// </summary>
    private static readonly EElementalType[] Cycle = [.. Enum.GetValues<EElementalType>().Where(element => element != EElementalType.None)];

    public static readonly Template<BonusDamagePopupView> Template = new("Ui/Popups/BonusDamage", () => Popup("elements.title", out var frame,
            Picture("Ui/well").Tall(670f).WithChildren(Group(
                    Icon("Ui/Lobby/element-wheel", 600f),
                    Column(
                        Literal(Percent(ElementalDamageCalculator.StrongModifier), Theme.Display.Sized(72f)),
                        Text("elements.damage", Theme.Heading.Sized(30f).Colored(Theme.Muted))).Spaced(0f))
                .WithChildren(Cycle.Select(Element)).Moved(0f, -6f)),
            Rule("Stats/attack", Terms.Format("elements.rule.cycle",
                Percent(ElementalDamageCalculator.StrongModifier), Percent(ElementalDamageCalculator.WeakModifier))),
            Rule("Icons/warning", Terms.Get("elements.rule.elemental")))
        .With(new BonusDamagePopupView { CloseButton = frame.Close, BackgroundCloseButton = frame.Backdrop }));

    private static SceneObject Element(EElementalType element, int place)
    {
        var look = UiCatalogues.Elements.Elementals[element];
        // Sine goes to x and cosine to y, so place 0 is at the top and the rest follow clockwise.
        // With four elements, place 1 would land at (250, 0).
        var (x, y) = MathF.SinCos(MathF.Tau * place / Cycle.Length);

        // Outwards, clear of the arrows.
        return Icon(look.BigOutlineIcon.Name, 136f).Moved(x * Radius, y * Radius)
            .WithChildren(Text(look.ElementalName, Theme.Value.Sized(30f)).CenteredOn(Anchor.Bottom, x * MathF.Abs(x) * 84f, -12f));
    }

    /// <summary>
    /// The text arrives translated and formatted, so it is set on the label directly and no term is
    /// passed.
    /// </summary>
    private static SceneObject Rule(string icon, string text) => Row(
        Icon(icon, 72f),
        Paragraph(null, Theme.Body.Sized(33f), out _).Wide(730f).Aligned(Anchor.Left).Adjust<Label>(label => label.Text = text));

    /// <summary>
    /// Turns a factor into a signed change: 1.25 gives "+25%", 0.8 gives "-20%" and 1 gives "+0%".
    /// </summary>
    private static string Percent(float modifier) => $"{Round.ToInt((modifier - 1f) * 100f):+0;-0}%";
}
