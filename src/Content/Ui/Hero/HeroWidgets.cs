using Fivefold.Content.Ui.Kit;
using Fivefold.Content.Ui.Kit.Looks;
using Fivefold.Content.Ui.Shared;
using Fivefold.Game.Ui.Screens.Hero;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Ui.Hero;

/// <summary>What the hero screen and its popups have in common.</summary>
public static class HeroWidgets
{
    private const int MostLimitBreaks = 5;

    public static SceneObject LimitBreakStars(float size, out LimitBreakStarsPanel panel)
    {
        var row = Stars(MostLimitBreaks, size, out var images);
        var stars = Array.ConvertAll(images, image =>
            new LimitBreakStar { Image = image, ActiveSprite = new("Icons/star"), InactiveSprite = new("Ui/Hero/star-unlit") });
        foreach (var (image, star) in images.Zip(stars))
            image.SceneObject.With(star);
        return row.With(new LimitBreakStarsPanel { LimitBreakStars = stars }, out panel);
    }

    /// <summary>A stat's icon and name, its value and a gain.</summary>
    public static SceneObject StatRow(string stat, out Label value, out Label gain, float gainWidth = 150f) => Row(
            Icon($"Stats/{stat}", 56f),
            Text($"stat.{stat}.short", Theme.Label.Colored(Theme.Muted)).StretchedWide().Aligned(Anchor.Left),
            Text(Theme.Label.Sized(42f), out value),
            Text(Theme.Label.Sized(42f).Colored(Theme.Good), out gain).Wide(gainWidth).Aligned(Anchor.Right))
        .Backed("Ui/row").Spaced(14f).Padded(24f, 12f);

    /// <summary>Between a before and an after.</summary>
    public static SceneObject Arrow(float size) => Icon("Icons/skip", size).Tinted(Theme.Glow);

    /// <summary>Something in a pool of turning light, in a well.</summary>
    public static SceneObject Showcase(float height, Color light, params IEnumerable<SceneObject?> content) => Picture("Ui/well").Tall(height)
        .WithChildren(
            Group(
                    Picture("Ui/glow").Stretched(-80f).Tinted(light.WithAlpha(0.7f)),
                    Flourishes.Rays(1000f, 6f, out _).Tinted(light.WithAlpha(0.2f)))
                .Stretched(8f).Clipped())
        .WithChildren(content);

    /// <summary>Gives a button another sound than the plain click.</summary>
    public static SceneObject Sounding(this SceneObject button, string soundId) => button.Adjust<ClickSound>(sound => sound.SoundId = soundId);
}
