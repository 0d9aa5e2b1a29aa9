/*
 * Builds the controls shown over the map: exit and zoom buttons, the title, a reward count and a
 * hint. The tree is built first, and MinimapScreenView then receives its parts.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Game.Ui.Screens.Overview;
using Fivefold.Game.Ui.Widgets;
using Fivefold.Game.WorldMap.Cameras;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Ui.Lobby;

/// <summary>A clear frame round the map, which the overview camera shows from above.</summary>
public static class OverviewScreen
{
    /// <summary>
    /// The drag surface comes first, so the buttons lie over it and get their clicks before it
    /// does. It carries both the map input and the closing button, which therefore share one area.
    /// A plain Group is used because ScreenFrame would dim the map.
    /// </summary>
    public static readonly Template<MinimapScreenView> Template = new("Ui/Screens/Overview", () => Group(
            Group().Named("DragSurface").With(new MapScreenInput(), out var input).With(new BgCloseButton(), out var background),
            Gradient(Theme.Ink.WithAlpha(0.85f), Theme.Ink.WithAlpha(0f)).Tall(380f).Pinned(Anchor.Top),
            Gradient(Theme.Ink.WithAlpha(0f), Theme.Ink.WithAlpha(0.85f)).Tall(380f).Pinned(Anchor.Bottom),
            BackButton(out var exit),
            ScreenTitle("overview.title", out _),
            Plate(Icon("Icons/chest", 76f), Text("overview.rewards", Theme.Label), Text(Theme.Title.Sized(48f).Colored(Theme.Gold), out var count))
                .Spaced(18f).Pinned(Anchor.BottomLeft, Theme.Margin, 52f),
            Row(Icon("Icons/mouse", 56f), Text("overview.hint", Theme.Value.Sized(32f))).Spaced(8f).Pinned(Anchor.Bottom, 0f, 190f),
            IconButton("Icons/minus", out var minus, Tone.Secondary).Sized(124f, 124f).Pinned(Anchor.BottomRight, -Theme.Margin, Theme.Margin))
        .With(new MinimapScreenView
        {
            ExitButton = exit,
            BgCloseButton = background,
            MinusButton = minus,
            MapScreenInput = input,
            CountRewardsLabel = count,
        }));
}
