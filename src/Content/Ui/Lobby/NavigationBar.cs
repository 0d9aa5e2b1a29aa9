/*
 * Builds the bar of four tabs along the bottom of the lobby's screens. Tab stacks the idle, locked
 * and selected faces of one button and gives all three to a NavigationButtonView, along with the
 * screen it stands for. The row of tabs is drawn after the strip, so a selected tab can rise above
 * it.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Content.Ui.Kit.Looks;
using Fivefold.Game.Tutorial;
using Fivefold.Game.Ui.Screens.Lobby;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Ui.Lobby;

public static class NavigationBar
{
    /// <summary>What the tabs' screens keep free at their bottom.</summary>
    public const float Height = 190f;

    private const float StripHeight = 164f;
    /// <summary>
    /// Three tabs of this width and a selected one of 330 add up to 1080. Another tab needs new
    /// widths.
    /// </summary>
    private const float TabWidth = 250f;
    private const float SelectedTabWidth = 330f;

    public static readonly Template<NavigationButtonsView> Template = new("Ui/NavigationBar", () => Group(
            Gradient(Theme.PanelTop, Theme.PanelBottom).Blocking().Tall(StripHeight).Pinned(Anchor.Bottom).WithChildren(
                Solid(Theme.Ink).Tall(6f).Pinned(Anchor.Top, 0f, 6f),
                Solid(Theme.Muted.WithAlpha(0.35f)).Tall(4f).Pinned(Anchor.Top)),
            Row(
                Tab(EScreenId.Lobby, "Icons/map", "navigation.battle"),
                Tab(EScreenId.CharactersInventory, "Icons/heroes", "navigation.heroes"),
                Tab(EScreenId.Recruit, "Icons/recruit", "navigation.recruit"),
                Tab(EScreenId.Shop, "Icons/shop", "navigation.shop")).Spaced(0f).Pinned(Anchor.Bottom))
        .With(new NavigationButtonsView()));

    /// <summary>
    /// The selected face has a top inset of 164 - 190 - 6 = -32, so it stands 32 above the strip.
    /// Adjust must follow Clickable, which brings the ClickSound that it changes. The tutorial
    /// finds a tab by its enum name, as in "tab-Shop", so renaming a screen changes its target.
    /// </summary>
    private static SceneObject Tab(EScreenId screen, string icon, string term) => Group(
            Solid(Theme.Ink.WithAlpha(0.6f)).Sized(4f, 104f).CenteredOn(Anchor.Right),
            IdleFace(icon, term).As(out var active),
            Group(IdleFace(icon, term).With(new CanvasGroup { Alpha = 0.4f }), Icon("Icons/lock", 60f).Moved(38f, 4f)).As(out var blocked),
            Picture("Ui/Lobby/tab").Stretched(-4f, StripHeight - Height - 6f, -4f, -6f).As(out var selected).WithChildren(
                Icon(icon, 136f).Pinned(Anchor.Top, 0f, 8f).PoppingIn(),
                Text(term, Theme.Button.Sized(38f)).Pinned(Anchor.Bottom, 0f, 22f)))
        .Named(term).Sized(TabWidth, StripHeight).Clickable(out var button).Adjust<ClickSound>(sound => sound.SoundId = "ui_tab")
        .With(new TutorialTarget($"tab-{screen}"))
        .With(new NavigationButtonView
        {
            Button = button,
            ScreenId = screen,
            DefaultWidth = TabWidth,
            SelectedWidth = SelectedTabWidth,
            SelectedRoot = selected,
            ActiveRoot = active,
            BlockRoot = blocked,
        });

    /// <summary>
    /// Tab calls this twice, once for the open tab and once dimmed under the lock, so both faces
    /// keep the same layout.
    /// </summary>
    private static SceneObject IdleFace(string icon, string term) => Group(
        Icon(icon, 96f).Pinned(Anchor.Top, 0f, -14f),
        Text(term, Theme.Label with { Size = 28f, IsUppercase = true, Color = Theme.Muted, Tracking = 0.05f }).Pinned(Anchor.Bottom, 0f, 16f));
}
