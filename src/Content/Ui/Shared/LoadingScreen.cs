/*
 * Composes the loading screen from a backdrop, five heroes, the logo and a progress bar. The bar
 * and the percent text come out of the tree as variables and go to LoadingScreenView, which gets
 * no other parts.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Game.Ui.Loading;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Ui.Shared;

public static class LoadingScreen
{
    /// <summary>
    /// Order matters, for later parts lie over earlier ones: the dimmest heroes come first and the
    /// brightest last, then the footer, 336 tall, hides the lower edges of those that start at 300
    /// and 330. Hero dims blue less than the other channels, so a light of 0.82 tints (0.82, 0.82,
    /// 0.91).
    /// </summary>
    public static readonly Template<LoadingScreenView> Template = new("Ui/LoadingScreen", () => ScreenFrame("Backgrounds/harbour",
            Hero("tekko", x: -300f, bottom: 700f, scale: 0.72f, light: 0.82f),
            Hero("sefa", x: 300f, bottom: 700f, scale: 0.72f, light: 0.82f),
            Hero("odran", x: -350f, bottom: 330f, scale: 0.78f, light: 0.92f),
            Hero("isaye", x: 320f, bottom: 330f, scale: 0.76f, light: 0.92f),
            Hero("brenna", x: 0f, bottom: 300f, scale: 0.92f, light: 1f),
            Gradient(Theme.Line, Theme.Well).Tall(336f).Pinned(Anchor.Bottom),
            Solid(Theme.Ink).Tall(28f).Pinned(Anchor.Bottom, 0f, 324f).WithChildren(Picture("Ui/hazard").Tall(16f)),
            Picture("Brand/logo").Sized(960f, 240f).Pinned(Anchor.Top, 0f, -120f),
            Row(Text("loading.caption", Theme.Button), Spacer(), Text(Theme.Button, out var percent)).Wide(800f).Pinned(Anchor.Bottom, 0f, 180f),
            Bar(Tone.Primary, out var bar).Sized(840f, 56f).Pinned(Anchor.Bottom, 0f, 110f))
        .With(new LoadingScreenView { LoadingBarImage = bar, ProgressText = percent }));

    /// <summary>The less <paramref name="light"/>, the further back in the dusk.</summary>
    private static SceneObject Hero(string key, float x, float bottom, float scale, float light) =>
        Picture($"Heroes/{key}").Sized(800f * scale, 1100f * scale).Pinned(Anchor.Bottom, x, bottom)
            .Tinted(new Color(light, light, (1f + light) / 2f));
}
