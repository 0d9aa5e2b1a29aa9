using Fivefold.Game.Ui.Currencies;

namespace Fivefold.Content.Ui.Shared;

public static class CurrencyWidgets
{
    private static readonly TextStyle Amount = new() { Size = 36, IsBold = true };

    /// <summary>Along the top right, clear of a back button on the left.</summary>
    public static readonly Template<CurrencyPanelView> Panel = new("Ui/CurrencyPanel", () => RectTransform.NewObject()
        .Sized(880, 72).Pinned(Anchor.TopRight, -30, -52)
        .With(new StackLayout { Spacing = 14, Alignment = Anchor.Right }, new CurrencyPanelView())
        .WithChildren(
            Balance("coin", out var coins).With(new SoftCurrencyView { CurrencyText = coins }),
            Balance("gem", out var gems).With(new HardCurrencyView { CurrencyText = gems }),
            Balance("ticket", out var tickets).With(new TicketCurrencyView { CurrencyText = tickets }),
            Balance("polymer", out var polymer).With(new PolymerPlateCurrencyView { CurrencyText = polymer }),
            Balance("battery", out var batteries).With(new BatteryCurrencyView { CurrencyText = batteries })));

    private static SceneObject Balance(string icon, out Label amount) => RectTransform.NewObject(icon).Sized(208, 72).WithChildren(
        RectTransform.NewObject().Stretched(34, 6, 0, 6).With(new Image { Color = Color.Hex(0x15122B) }),
        RectTransform.NewObject().Sized(76, 76).Pinned(Anchor.Left, 0, 0).With(new Image { Sprite = new($"Currencies/{icon}") }),
        RectTransform.NewObject().Stretched(78, 0, 16, 0).With(new Label { Style = Amount, Alignment = Anchor.Right, MinScale = 0.6f }, out amount));
}
