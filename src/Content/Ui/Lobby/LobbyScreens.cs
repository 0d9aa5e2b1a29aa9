/*
 * Builds the lobby and shop tabs, and the title that tabs share. Both screens stack a background,
 * a breathing Figure and a Vignette, then lay their controls on top, so the order of the children
 * matters. The lower parts are placed by fixed distances from the bottom edge, which FloorY and
 * the chapter panel's constants keep in step. In the lobby, Profile and ChapterPanel pass out the
 * parts that LobbyScenery and LobbyScreenView are given once the whole tree is built.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Content.Ui.Shared;
using Fivefold.Game.Ui.Screens.Lobby;
using Fivefold.Game.Ui.Widgets;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Ui.Lobby;

public static class LobbyScreens
{
    /// <summary>
    /// LevelTrack gets exactly this many pips, so a longer chapter needs a higher number here.
    /// </summary>
    private const int MostLevelsInChapter = 6;

    /// <summary>Where the figures' cut-off legs are lost in the dark.</summary>
    private const float FloorY = 560f;

    /// <summary>
    /// The start button reaches from 226 to 406, so the panel begins 18 above it.
    /// </summary>
    private const float ChapterPanelBottom = 424f;
    /// <summary>
    /// 424 + 220 = 644. The round's notices are placed from this edge too, so they move along with
    /// the panel.
    /// </summary>
    private const float ChapterPanelTop = ChapterPanelBottom + 220f;

    /// <summary>
    /// The leader and the avatar start without a sprite, and their images go to LobbyScenery. The
    /// frame is captured as screen because its own Image is the backdrop that the scenery needs.
    /// The glow comes just before the start button so that it lies behind it.
    /// </summary>
    public static readonly Template<LobbyScreenView> Lobby = new("Ui/Screens/Lobby", () => ScreenFrame("Backgrounds/depot",
            Figure(null, out var leader),
            Vignette(),
            Profile(out var setName, out var avatar),
            Column(Captioned(MenuButtons.Settings(), "settings.title"), Captioned(MenuButtons.BonusDamage(), "lobby.elements"))
                .Spaced(14f).Wide(150f).Pinned(Anchor.TopRight, -12f, -160f),
            ChapterPanel(out var chapterName, out var track),
            RoundTags.Notice(
                tag => tag.CenteredOn(Anchor.Bottom, -300f, ChapterPanelTop),
                news => news.Pinned(Anchor.Bottom, 0f, ChapterPanelTop + 28f)),
            Picture("Ui/glow").Tinted(Theme.Primary.WithAlpha(0.4f)).Glowing().Sized(1000f, 420f).CenteredOn(Anchor.Bottom, 0f, 320f),
            WideButton(Tone.Primary, out var start, Text("lobby.start", Theme.Title.Sized(88f))).Sized(620f, 180f).Pinned(Anchor.Bottom, 0f, 226f))
        .As(out var screen)
        .With(new LobbyScenery
        {
            Backdrop = screen.Get<Image>(),
            ChapterBackdrops = [new("Backgrounds/depot"), new("Backgrounds/harbour"), new("Backgrounds/relay"), new("Backgrounds/foundry")],
            Figure = leader,
            Avatar = avatar,
            Track = track,
        })
        .With(new LobbyScreenView { StartButton = start, ChapterNameText = chapterName, SetNameButton = setName }));

    /// <summary>
    /// The shop has nothing to sell: a fixed figure, a message panel and a button that opens the
    /// ComingSoon popup. The button ends at 240 + 140 = 380, which is 40 below the panel.
    /// </summary>
    public static readonly Template<ShopScreenView> Shop = new("Ui/Screens/Shop", () => ScreenFrame("Backgrounds/base",
            Figure("Cast/marlo", out _),
            Vignette(),
            TabTitle("navigation.shop"),
            Panel(Body("shop.empty"), Ribbon(Tone.Primary, "shop.keeper").CenteredOn(Anchor.Top).Floating())
                .Padded(56f, 64f, 56f, 60f).Wide(900f).Pinned(Anchor.Bottom, 0f, 420f),
            SecondaryButton("shop.ask", out var ask).Sized(560f, 140f).Pinned(Anchor.Bottom, 0f, 240f)
                .With(new ShowPopupButtonView(EPopupId.ComingSoon) { Button = ask }))
        .With(new ShopScreenView()));

    /// <summary>Tabs have no back button, so their title moves up beside the balances.</summary>
    public static SceneObject TabTitle(string term) => ScreenTitle(term, out _).Pinned(Anchor.TopLeft, -40f, -Theme.Margin);

    /// <summary>
    /// The figure starts 20 below FloorY, so the Vignette that follows it covers the cut edge. The
    /// loop swells it by 1.2 percent and back, about 14 units of its 1210 height, which looks like
    /// breathing. Sized replaces the icon size of 0.
    /// </summary>
    private static SceneObject Figure(string? sprite, out Image image) => Icon(sprite, 0f, out image).Sized(880f, 1210f)
        .Pinned(Anchor.Bottom, -28f, FloorY - 20f).Looping(figure => figure.TweenScale(1.012f, 2.3f).WithEase(Ease.InOutSine).Yoyo());

    /// <summary>
    /// Three fades: one behind the top bar, one that swallows the figure's legs above FloorY, and a
    /// solid floor below it. The floor is one unit taller than FloorY, so no seam shows where the
    /// two lower ones meet.
    /// </summary>
    private static SceneObject Vignette() => Group(
        Gradient(Theme.Ink.WithAlpha(0.85f), Theme.Ink.WithAlpha(0f)).Tall(300f).Pinned(Anchor.Top),
        Gradient(Theme.Well.WithAlpha(0f), Theme.Well).Tall(250f).Pinned(Anchor.Bottom, 0f, FloorY),
        Gradient(Theme.Well, Theme.Ink).Tall(FloorY + 1f).Pinned(Anchor.Bottom));

    /// <summary>
    /// The whole plate is one button for changing the name; the pencil is only a picture. The strip
    /// starts at 110, behind the 144 wide portrait, so its texts are indented by 62 or more to come
    /// out clear of it.
    /// </summary>
    private static SceneObject Profile(out Button setName, out Image avatar) => Group(
            Picture("Ui/row").Stretched(110f, 12f, 0f, 12f).WithChildren(
                Text(Theme.Label, out var name).Verbatim().Sized(310f, 48f).Aligned(Anchor.Left).Pinned(Anchor.TopLeft, 66f, -16f),
                Bar(Tone.Secondary, out var experience).Sized(310f, 32f).Pinned(Anchor.BottomLeft, 62f, 20f),
                Icon("Icons/edit", 60f).Pinned(Anchor.Right, -22f)),
            Picture("Rarities/panel-rare").Sized(144f).Pinned(Anchor.Left).WithChildren(
                Picture(null, out avatar).Covering().Stretched(8f).Chamfered(24f),
                Picture("Ui/outline").Tinted(Theme.Gold),
                Icon("Ui/Lobby/pip", 68f).Tinted(Theme.Secondary).CenteredOn(Anchor.BottomRight, -8f, 12f)
                    .WithChildren(Text(Theme.Label.Sized(28f), out var level).Stretched(12f, 6f, 12f, 0f))))
        .Named("Profile").Sized(570f, 144f).Pinned(Anchor.TopLeft, 24f, -20f).Clickable(out setName)
        .With(new CaptainPlate { NameText = name, Level = level, Experience = experience });

    private static SceneObject ChapterPanel(out Label chapterName, out LevelTrack track)
    {
        var pip = new Sprite("Ui/Lobby/pip");
        // ToArray matters: the same icons go on the panel and into LevelTrack. A lazy query would
        // build a second set for the track, which would then drive pips that nobody sees. Their
        // size is 0 here because each look below carries its own, such as 44 for a won level and
        // 68 for the boss.
        var pips = Enumerable.Range(0, MostLevelsInChapter).Select(_ => Icon(pip.Name, 0f)).ToArray();
        return Picture("Ui/panel-low").Sized(880f, ChapterPanelTop - ChapterPanelBottom).Pinned(Anchor.Bottom, 0f, ChapterPanelBottom).WithChildren(
            Picture("Ui/ribbon-danger").Sized(340f, 64f).CenteredOn(Anchor.Top, 0f, -2f)
                .WithChildren(MenuButtons.LevelTitle("lobby.next", Theme.Title.Sized(32f))),
            Text(Theme.Title.Sized(56f), out chapterName).Sized(780f, 80f).Pinned(Anchor.Top, 0f, -42f),
            Solid(Theme.Ink).Sized(620f, 12f).CenteredOn(Anchor.Bottom, 0f, 62f)
                .WithChildren(Solid(Theme.Gold).Stretched(0f, 2f, 0f, 2f).AsRect(out var walked)).WithChildren(pips)
                .With(new LevelTrack
                {
                    Pips = Array.ConvertAll(pips, icon => icon.Get<Image>()),
                    Walked = walked,
                    Won = new(pip, Theme.Gold, 44f),
                    Next = new(pip, Theme.Glow, 60f),
                    Ahead = new(pip, Theme.Line, 44f),
                    Boss = new(new Sprite("Icons/skull"), Color.White, 68f),
                }, out track));
    }
}
