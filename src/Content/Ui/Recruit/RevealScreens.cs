/*
 * Builds two full-screen steps of a recruit: a video of the arrival, and a stage that presents a
 * hero. Both offer a background button to skip the current step and a separate button to skip
 * everything. In the first, a video player draws into a target that an image displays. In the
 * second, small helpers create the layers, and the view receives their labels, images and position
 * tweens so that it can fill and move them for each hero.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Content.Ui.Shared;
using Fivefold.Game.Progress.Recruiting;
using Fivefold.Game.Ui.Screens.Recruit.Reveal;
using Fivefold.Game.Ui.Widgets;
using Fivefold.Platform.Video;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Ui.Recruit;

/// <summary>The drop pod's arrival, and then each hero in turn.</summary>
public static class RevealScreens
{
    /// <summary>
    /// One tilt for the tickers, the name row, the rarity tag and the new tag, so that they all lie
    /// parallel.
    /// </summary>
    private const float Slant = 8f;

    /// <summary>
    /// The skip-all button comes after the background button among the children, so that it lies on
    /// top and can still be pressed.
    /// </summary>
    public static readonly Template<RecruitAnimationScreenView> Arrival = new("Ui/Screens/RecruitAnimation", () =>
    {
        // Created inside the lambda, so each build gets its own target. The image and the player
        // must hold the same one, or the video would play without being seen.
        var target = new RenderTarget();
        return Solid(Theme.Ink).Blocking()
            .WithChildren(
                Group().With(new Image { Target = target }, out var picture),
                Group().With(new BgCloseButton(), out var skip).ArrivingAfter(0.1f),
                SkipButton(out var skipAll))
            .With(new VideoPlayer { Target = target }, out var player)
            .With(new RecruitAnimationScreenView
            {
                RecruitingAnimationData = Assets.Load<RecruitingAnimationData>("StaticData/RecruitingAnimationData"),
                VideoPlayer = player,
                VideoImage = picture,
                SkipAnimationButton = skip,
                SkipAllButton = skipAll,
            });
    });

    /// <summary>
    /// The figures, band, name row and tags are pinned without offsets because their places come
    /// from PositionTweens, each entry giving a start, an end, a duration and an easing. To move
    /// one of them, change its end point there. The echo ends at (44, 316) and the figure at (0,
    /// 330), so the dark copy shows beside the figure like a shadow.
    /// </summary>
    public static readonly Template<CharacterPresentationScreenView> Presentation = new("Ui/Screens/CharacterPresentation", () =>
    {
        // Filled by the three Ticker calls, with three labels each. The view further down spreads
        // it only after the children have been built, so it gets all nine, and with the large name
        // label ten labels show the hero's name.
        List<Label> backNames = [];
        return Picture("Ui/Recruit/stage", out var platform)
            .WithChildren(
                Flourishes.Rays(2600f, 7f, out var rays).Moved(0f, 300f),
                Icon("Clips/pentagon", 1300f, out var pentagon).Glowing().Moved(0f, 240f).Pulsing(1.05f, 1.6f),
                Ticker(620f, 70f, backNames),
                Ticker(300f, 110f, backNames),
                Ticker(-20f, 50f, backNames),
                Figure(out var echo).Tinted(Theme.Ink.WithAlpha(0.4f)),
                Figure(out var figure).Pulsing(1.015f, 2f),
                Picture("Ui/Recruit/band").Sized(1080f, 560f).Pinned(Anchor.Bottom).As(out var band)
                    .WithChildren(Picture("Ui/Recruit/band-line", out var line).Tall(180f).Pinned(Anchor.Top)),
                Row(
                        Icon(null, 230f, out var classGlow).WithChildren(Icon(null, 140f, out var classIcon)).Sized(160f),
                        Text(Theme.Title.Sized(156f), out var name))
                    .Hugging().Pinned(Anchor.Bottom).Tilted(Slant).As(out var nameRow),
                Row(Icon(null, 104f, out var symbol), Text(Theme.Title, out var rarity)).Spaced(14f).Padded(28f, 4f, 44f, 4f).Hugging()
                    .With(new Image(), out var rarePanel).Pinned(Anchor.Bottom).Tilted(Slant).As(out var rarityTag),
                NewTag().Pinned(Anchor.Bottom).Tilted(Slant).As(out var newTag),
                Text("recruit.next", Theme.Caption.Sized(32f)).Pinned(Anchor.Bottom, 0f, 56f).ArrivingAfter(0.8f),
                Fanfare(out var fanfare),
                SkipButton(out var skipAll))
            .With(new BgCloseButton(), out var next)
            .With(new CharacterPresentationScreenView
            {
                CharacterIcons = [echo, figure],
                CharacterNameLocalizes = [name, .. backNames],
                NewTag = newTag,
                ClassIcon = classIcon,
                ClassIconGlow = classGlow,
                RarePanel = rarePanel,
                RarityText = rarity,
                RareSymbolIcon = symbol,
                RareLineGlow = line,
                PlatformImage = platform,
                BackTextElements = [rays, pentagon, .. backNames],
                SkipCharacterButton = next,
                SkipAllButton = skipAll,
                ShareCharactersUIData = UiCatalogues.HeroLooks,
                Fanfare = fanfare,
                PositionTweens =
                [
                    new(figure.RectTransform, new(700f, 330f), new(0f, 330f), 0.45f, Ease.OutCubic),
                    new(echo.RectTransform, new(900f, 330f), new(44f, 316f), 0.8f, Ease.OutCubic),
                    new(band.RectTransform, new(0f, -200f), Vector2.Zero, 0.3f, Ease.OutCubic),
                    new(nameRow.RectTransform, new(-1100f, 35f), new(0f, 190f), 0.55f, Ease.OutBack),
                    new(rarityTag.RectTransform, new(-1400f, 230f), new(-200f, 394f), 0.7f, Ease.OutCubic),
                    new(newTag.RectTransform, new(1500f, 640f), new(320f, 470f), 0.85f, Ease.OutBack),
                ],
            });
    });

    /// <summary>
    /// Shared by the figure and its echo, so that the two have the same size and outline. They are
    /// also given to the view together as CharacterIcons.
    /// </summary>
    private static SceneObject Figure(out Image image) => Picture(null, out image).Sized(1080f, 1485f).Pinned(Anchor.Bottom);

    /// <summary>
    /// Position and tilt are left to the caller, and the final place to the tweens.
    /// </summary>
    private static SceneObject NewTag() => Picture("Ui/ribbon-danger").Sized(300f, 124f)
        .WithChildren(Text("recruit.new", Theme.Title.Sized(76f))).Pulsing(1.1f, 0.5f);

    /// <summary>The hero's name in huge letters, drifting by behind them.</summary>
    private static SceneObject Ticker(float y, float speed, List<Label> names)
    {
        // The array matters: the words are read three times below, and a lazy query would create
        // new objects on each pass, so that labels, children and scrolled items would no longer be
        // the same. The start positions are one unit apart and depend on the row: for y = 620 they
        // are -620, -619 and -618.
        var words = Enumerable.Range(0, 3).Select(i => Text(Theme.Heading.Sized(230f), out _).Sized(1000f, 280f).Moved(i - y, 0f)).ToArray();
        // Appends to the caller's list instead of returning the labels, so that several rows can
        // collect into one.
        names.AddRange(words.Select(word => word.Get<Label>()));
        // The scroller sits on the tilted group and moves its children, so the words drift along
        // the slant.
        return Group(words).Sized(1400f, 280f).Moved(0f, y).Tilted(Slant)
            .With(new LoopedUiScroller { Items = [.. words.Select(word => word.RectTransform)], Speed = speed });
    }

    /// <summary>A flash over the whole screen that clears to a burst of stars.</summary>
    private static SceneObject Fanfare(out TweenAnimation animation) =>
        Group(Flourishes.StarBurst(760f, out var burst).Moved(0f, 200f)).With(new Image { Color = Color.Clear }, out var flash).With(
            new TweenAnimation
            {
                Animation = _ => Tweens.Between(0.7f, 0f, 0.35f, alpha => flash.Color = Color.White.WithAlpha(alpha)).OnStart(burst.Restart),
            },
            out animation);
}
