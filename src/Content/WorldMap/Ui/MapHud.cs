/*
 * Builds the overlay of the world map: edge pointers, back and settings buttons, the rewards panel
 * and the chapter switcher. Each helper returns a finished piece of the tree and hands its
 * controls back through out parameters. The template then binds those controls to HUDMinimapView,
 * which works because C# evaluates the whole Group call before the argument of With. The smaller
 * parts carry components of their own, bound in the same way, so the view needs only one reference
 * to each.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Content.Ui.Shared;
using Fivefold.Game.Tutorial;
using Fivefold.Game.WorldMap.Hud;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.WorldMap.Ui;

/// <summary>
/// The two viewport rectangles share their lower edge at 0.08 and differ at the top: InView ends at
/// 0.92 and GateInView at 0.75. The 0.17 between them is the sixth of the screen kept free above a
/// gate. The squad pointer uses the first, the enemy and boss pointers the second.
/// </summary>
public static class MapHud
{
    /// <summary>What the bars at the top and the bottom leave of the viewport.</summary>
    private static readonly Rect InView = new(0f, 0.08f, 1f, 0.84f);

    /// <summary>
    /// The same for the ground under a gate: its guard and sign reach a sixth of the screen above it, which would be lost under
    /// the top bar.
    /// </summary>
    private static readonly Rect GateInView = new(0f, 0.08f, 1f, 0.67f);

    /// <summary>
    /// The rewards panel and the map button are both pinned to the bottom right at nearly the same
    /// height, so moving one usually means moving the other. Controls refers to the inner group
    /// that holds everything, not to the root that carries the view.
    /// </summary>
    public static readonly Template<HUDMinimapView> Template = new("Ui/MapHud", () => Group(
            Group(
                Gradient(Theme.Ink.WithAlpha(0.6f), Theme.Ink.WithAlpha(0f)).Tall(260f).Pinned(Anchor.Top),
                Pointers(),
                BackButton(out var back).With(new TutorialTarget("map-base")),
                MenuButtons.Settings().Pinned(Anchor.TopLeft, 190f, -Theme.Margin),
                RewardsPanel(out var panel).Pinned(Anchor.BottomRight, -24f, 190f),
                IconButton("Icons/map", out var mapButton).Sized(124f, 124f).Pinned(Anchor.BottomRight, -Theme.Margin, 200f),
                ChapterSwitcher(out var chapters).Pinned(Anchor.Bottom, 0f, 36f),
                RoundTags.Notice(tag => tag.CenteredOn(Anchor.Bottom, 0f, 196f))).As(out var controls))
        .With(new HUDMinimapView
        {
            MinimapPanel = panel,
            MapButton = mapButton,
            BackButton = back,
            ChapterInfoButton = chapters,
            Controls = controls,
        }));

    /// <summary>
    /// The chart picture itself is the button that becomes MapButton of the panel, which is a
    /// different control from the icon button bound to MapButton of the view. The minus button is
    /// centred on the top left corner and so sticks out over the panel's edge.
    /// </summary>
    private static SceneObject RewardsPanel(out MinimapPanel panel) => Picture("Ui/panel-low").Named("MinimapPanel").Sized(250f, 290f).Blocking()
        .WithChildren(
            Picture("Ui/Map/chart").Sized(206f, 160f).Pinned(Anchor.Top, 0f, -22f).Clickable(out var open)
                .WithChildren(Icon("Icons/zoom-in", 60f).Pinned(Anchor.BottomRight, -8f, 6f)),
            Row(Icon("Icons/chest", 66f), Text(Theme.Value.Sized(42f), out var count)).Spaced(10f).Hugging().Pinned(Anchor.Bottom, 0f, 32f),
            IconButton("Icons/minus", out var close).Sized(72f, 76f).CenteredOn(Anchor.TopLeft, 10f, -10f))
        .With(new MinimapPanel { MapButton = open, CloseButton = close, CountRewardsLabel = count }, out panel);

    /// <summary>
    /// The widths are 200, 460 and 200 within 900, which leaves 40 units to share as gaps; widening
    /// a button eats into them. Only the next chapter has a padlock, laid over the corner of its
    /// button.
    /// </summary>
    private static SceneObject ChapterSwitcher(out ChapterInfoButton switcher) => Group(
            Neighbour(Icon("Icons/back", 52f), Text(Theme.Button, out var previousLabel), out var previous).Pinned(Anchor.Left),
            WideButton(Tone.Secondary, out var current, Row(Text("map.chapter", Theme.Button), Text(Theme.Button, out var currentLabel)).Spaced(16f))
                .Sized(460f, 136f),
            Neighbour(Text(Theme.Button, out var nextLabel), Icon("Icons/forward", 52f), out var next).Pinned(Anchor.Right)
                .WithChildren(Icon("Icons/lock", 64f, out var padlock).CenteredOn(Anchor.TopRight, -18f, -8f)))
        .Named("ChapterSwitcher").Sized(900f, 136f)
        .With(new ChapterInfoButton
        {
            CurrentChapterButton = current,
            PrevChapterButton = previous,
            NextChapterButton = next,
            CurrentChapterLabel = currentLabel,
            PrevChapterLabel = previousLabel,
            NextChapterLabel = nextLabel,
            NextChapterBlockImage = padlock,
        }, out switcher);

    /// <summary>
    /// Takes its contents in reading order, so the caller decides on which side the arrow stands:
    /// before the label for the previous chapter, after it for the next.
    /// </summary>
    private static SceneObject Neighbour(SceneObject left, SceneObject right, out Button button) =>
        SquareButton(Tone.Dark, out button, Row(left, right).Spaced(4f)).Sized(200f, 116f);

    // They keep between the currencies above and the panel below.
    private static SceneObject Pointers() => Group(
            Pointer("Icons/squad", Theme.Glow, InView, out var squad),
            Pointer("Icons/target", Theme.Gold, GateInView, out var enemy),
            Pointer("Icons/skull", Theme.Danger, GateInView, out var boss))
        .Named("Pointers").Stretched(0f, 150f, 0f, 470f).AsRect(out var area)
        .With(new MinimapNavigationUIManager { PointerRootRect = area, PlayerPointer = squad, EnemyPointer = enemy, BossPointer = boss });

    private static SceneObject Pointer(string icon, Color color, Rect inView, out MinimapTargetPointerUI pointer) =>
        EdgePointers.Clickable(icon, color, inView, out var edge, out var button)
            .With(new MinimapTargetPointerUI { Pointer = edge, PointerButton = button }, out pointer);
}
