using Fivefold.Game.Ui.Loading;

namespace Fivefold.Content.Ui.Shared;

public static class LoadingScreen
{
    private static readonly Color Ink = Color.Hex(0x15122B);
    private static readonly TextStyle Caption = new() { Size = 44, IsBold = true, IsUppercase = true, Skew = 10, Outline = 8, OutlineColor = Ink };

    public static readonly Template<LoadingScreenView> Template = new("Ui/LoadingScreen", () => RectTransform.NewObject()
        .With(new Image { Sprite = new("Backgrounds/harbour"), BlocksPointer = true })
        .WithChildren(
            Hero("tekko", x: -335, bottom: 665, scale: 0.74f, light: 0.8f),
            Hero("sefa", x: 335, bottom: 665, scale: 0.74f, light: 0.8f),
            Hero("odran", x: -300, bottom: 330, scale: 0.78f, light: 0.92f),
            Hero("isaye", x: 305, bottom: 330, scale: 0.76f, light: 0.92f),
            Hero("brenna", x: 0, bottom: 290, scale: 0.92f, light: 1f),
            RectTransform.NewObject("Dusk").Tall(260).Pinned(Anchor.Bottom, 0, 335).With(new Image { Color = Ink.WithAlpha(0f), BottomColor = Ink }),
            RectTransform.NewObject("Floor").Tall(336).Pinned(Anchor.Bottom, 0, 0).With(new Image { Color = Ink }),
            RectTransform.NewObject("Logo").Sized(960, 240).Pinned(Anchor.Top, 0, -130).With(new Image { Sprite = new("Brand/logo") }),
            RectTransform.NewObject("Caption").Sized(820, 60).Pinned(Anchor.Bottom, 0, 215).WithChildren(
                RectTransform.NewObject().With(new Label { Style = Caption, Term = "loading.caption", Alignment = Anchor.Left }),
                RectTransform.NewObject().With(new Label { Style = Caption, Alignment = Anchor.Right }, out var percent)),
            RectTransform.NewObject("Bar").Sized(840, 56).Pinned(Anchor.Bottom, 0, 150).With(new Image { Color = Color.Hex(0x34428F) })
                .WithChildren(RectTransform.NewObject().Stretched(8).With(new Image { Fill = ImageFill.FromLeft }, out var bar)))
        .With(new LoadingScreenView { LoadingBarImage = bar, ProgressText = percent }));

    private static SceneObject Hero(string key, float x, float bottom, float scale, float light) =>
        RectTransform.NewObject(key).Sized(800 * scale, 1100 * scale).Pinned(Anchor.Bottom, x, bottom)
            .With(new Image { Sprite = new($"Heroes/{key}"), Color = new Color(light, light, (1f + light) / 2f) });
}
