/*
 * Builds the three text panels that story lines are printed in: a dialogue box, full-screen
 * narration and the tutorial's speech bubble. All three are the same printer component given
 * different parts, and the helpers below make those parts, namely the text, name tag, portrait,
 * backdrops and the sign that waits for input. Each helper returns an object for the layout and
 * hands out the component that the printer has to know. A change in a helper therefore shows in
 * each panel that uses it.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Game.Story.Printers;
using Fivefold.Game.Story.Reveal;
using Fivefold.Platform.Story.Staging;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Story;

/// <summary>
/// In each template the children come before the printer component, because their out variables
/// fill its properties. The GroupFade is made first of all for the same reason.
/// </summary>
public static class PrinterTemplates
{
    /// <summary>The box at the foot of a scene. Machines speak in its dark appearance.</summary>
    public static readonly Template<CustomRevealableTextPrinterPanel> Dialogue = new("Story/Dialogue", () =>
        Group().With(new GroupFade(), out var fade).Sized(1024f, 422f).Pinned(Anchor.Bottom, y: 32f)
            .WithChildren(
                Appearance("Default", "paper", 1f, out var paper),
                Appearance("Signal", "signal", 0f, out var signal),
                Speech(OnPaper(48f), Anchor.TopLeft, out var text).Stretched(62f, 76f, 56f, 78f),
                NameTag(56f, out var tag).Pinned(Anchor.TopLeft, 40f, 56f),
                Indicator(out var indicator).Pinned(Anchor.BottomRight, -44f, 62f))
            .With(new CustomRevealableTextPrinterPanel
            {
                Fade = fade,
                RevealableText = text,
                InputIndicator = indicator,
                PositionIndicatorOverText = false,
                AuthorNamePanel = tag,
                Appearances = [paper, signal],
                CharsSfx = [BlipAfterEachWord],
            }));

    /// <summary>Narration over the whole picture; earlier lines stay and sink back.</summary>
    public static readonly Template<CustomRevealableTextPrinterPanel> Fullscreen = new("Story/Fullscreen", () =>
        Group().With(new GroupFade(), out var fade)
            .WithChildren(
                Picture("Ui/Story/band").StretchedTall(180f, 140f),
                Speech(Theme.Dialogue.Sized(56f), Anchor.Top, out var text, slackOpacity: 0.55f).Stretched(100f, 580f, 100f, 500f),
                Indicator(out var indicator).Pinned(Anchor.Bottom, y: 430f))
            .With(new CustomRevealableTextPrinterPanel
            {
                Fade = fade,
                RevealableText = text,
                InputIndicator = indicator,
                PositionIndicatorOverText = false,
                StacksMessages = true,
                AutoLineBreaks = 2,
                CharsSfx = [BlipAfterEachWord],
            }));

    /// <summary>The tutorial's speech bubble.</summary>
    public static readonly Template<CustomRevealableTextPrinterPanel> Replica = new("Story/Replica", () =>
        Group().With(new GroupFade(), out var fade)
            .WithChildren(Group().Tall(350f).AsRect(out var body).WithChildren(
                Picture("Ui/Story/paper").Stretched(28f, 40f, 28f, 0f),
                Avatar(out var avatar).Pinned(Anchor.Left, 58f, 0f),
                Speech(OnPaper(40f), Anchor.Left, out var text).Stretched(292f, 88f, 64f, 58f),
                NameTag(40f, out var tag).Pinned(Anchor.TopLeft, 276f),
                Indicator(out var indicator).Pinned(Anchor.BottomRight, -70f, 56f)))
            .With(new ReplicaUI { PrinterBody = body })
            .With(new CustomRevealableTextPrinterPanel
            {
                Fade = fade,
                RevealableText = text,
                InputIndicator = indicator,
                PositionIndicatorOverText = false,
                AuthorNamePanel = tag,
                AuthorAvatarImage = avatar,
                CharsSfx = [BlipAfterEachWord],
            }));

    /// <summary>
    /// Tied to the space character, so the sound follows words and not letters. The property makes
    /// a new object at each use, so the printers don't share one.
    /// </summary>
    private static CharsToSfx BlipAfterEachWord => new(" ", "story_blip");

    /// <summary>
    /// Dark ink for the light paper backdrop; the full-screen narration keeps the theme's own
    /// colour instead.
    /// </summary>
    private static TextStyle OnPaper(float size) => Theme.Dialogue.Sized(size).Colored(Color.Hex(0x22204A));

    /// <summary>
    /// Backdrops lie on top of each other and are told apart by object name. Alpha decides which is
    /// seen at the start: the dialogue box gives "Default" 1 and "Signal" 0, and both groups go to
    /// the printer.
    /// </summary>
    private static SceneObject Appearance(string name, string sprite, float alpha, out CanvasGroup group) =>
        Picture($"Ui/Story/{sprite}").Named(name).With(new CanvasGroup { Alpha = alpha }, out group);

    /// <summary>
    /// The label has to exist before the revealable text that wraps it, and that text before the
    /// clipper, fader and broadcaster, which all work on it. MinScale sets the floor for shrinking
    /// long lines: 48-point text goes no lower than 38.4. Only the narration passes a slackOpacity,
    /// 0.55; the others keep full opacity.
    /// </summary>
    private static SceneObject Speech(TextStyle style, Vector2 alignment, out CustomRevealableText text, float slackOpacity = 1f) =>
        Group()
            .With(new Label { Style = style, Alignment = alignment, Wraps = true, MinScale = 0.8f }, out var label)
            .With(new CustomRevealableText { Label = label, DarkEmphasis = Color.Hex(0xD62E2E), LightEmphasis = Theme.Gold }, out text)
            .With(
                new CustomRevealClipper { Text = text },
                new CustomRevealFader { Text = text, SlackOpacity = slackOpacity },
                new CustomRevealBroadcaster { Text = text });

    /// <summary>
    /// Everything scales from the text size: at 56 the icon is 84 and the tag 106.4 high, at 40
    /// they are 60 and 76. The icon starts without a sprite, and the panel receives it along with
    /// the name and the plate, so that it can dress them for each speaker.
    /// </summary>
    private static SceneObject NameTag(float textSize, out AuthorNamePanel panel) =>
        Row(Icon(null, textSize * 1.5f, out var emblem), Text(Theme.Title.Sized(textSize), out var name))
            .Spaced(14f).Padded(28f, 0f, 46f, 0f).Hugging().Tall(textSize * 1.9f)
            .With(new Image { Sprite = new("Ui/Story/tag") }, out var plate)
            .With(new AuthorNamePanel { Name = name, Plate = plate, Emblem = emblem }, out panel);

    /// <summary>
    /// An ink-coloured outer plate shows as a 6-unit rim round the inner one, whose corners are cut
    /// a little less to match. Two images lie on the inner plate so that a new portrait can fade
    /// over the old one in 0.15 s.
    /// </summary>
    private static SceneObject Avatar(out ReplicaAuthorImage avatar) => Group().Sized(208f)
        .With(new Image { Color = Theme.Ink, Chamfer = 30f })
        .WithChildren(Group().Stretched(6f)
            .With(new Image { Color = Theme.Water, BottomColor = Theme.Secondary, Chamfer = 26f })
            .With(new Image { Chamfer = 26f }, out var under)
            .With(new Image { Chamfer = 26f }, out var over)
            .With(new ReplicaAuthorImage { Under = under, Over = over, FadeSeconds = 0.15f }, out avatar));

    /// <summary>
    /// Inactive until someone switches it on, which also starts the animation through PlayOnEnable.
    /// The bobbing moves the inner picture by 12 units and not the object handed out, so the place
    /// where a printer pins it is left alone. It runs in real time and goes on while game time is
    /// stopped.
    /// </summary>
    private static SceneObject Indicator(out SceneObject indicator) => Group().Sized(64f, 44f).Inactive().As(out indicator)
        .WithChildren(Picture("Ui/Story/next").With(new TweenAnimation
        {
            Animation = arrow => arrow.TweenLocalY(arrow.LocalPosition.Y + 12f, 0.45f).WithEase(Ease.InOutSine).Yoyo().InRealTime(),
            PlayOnEnable = true,
        }));
}
