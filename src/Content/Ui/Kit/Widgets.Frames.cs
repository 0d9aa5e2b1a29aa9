using Fivefold.Content.Ui.Kit.Looks;

namespace Fivefold.Content.Ui.Kit;

public static partial class Widgets
{
    private const float PopupWidth = 940f;

    /// <summary>A <see cref="Column"/> on a raised panel, which blocks the pointer.</summary>
    public static SceneObject Panel(params IEnumerable<SceneObject?> children) =>
        Column(children).Named("Panel").Backed("Ui/panel").Blocking().Padded(40f, 40f, 40f, 52f);

    /// <summary>A <see cref="Column"/> in a dark hollow.</summary>
    public static SceneObject Well(params IEnumerable<SceneObject?> children) => Column(children).Named("Well").Backed("Ui/well").Padded(Theme.Gap);

    /// <summary>A <see cref="Row"/> on a raised strip, filled from the left.</summary>
    public static SceneObject ListRow(params IEnumerable<SceneObject?> children) =>
        Row(children).Backed("Ui/row").Padded(28f, 18f).Aligned(Anchor.Left);

    /// <summary>A <see cref="ListRow"/> with an icon and a name on the left and something else, such as a switch, on the right.</summary>
    public static SceneObject LabeledRow(string? icon, string term, SceneObject trailing) => ListRow(
        icon is null ? null : Icon(icon, 68f),
        Text(term, Theme.Label).StretchedWide().Aligned(Anchor.Left),
        trailing);

    /// <summary>A modal panel that only its content can close.</summary>
    public static SceneObject Popup(string titleTerm, params IEnumerable<SceneObject?> content) =>
        Modal(TitledPanel(titleTerm, out _, content), out _);

    /// <summary>A modal panel whose title is written by its view.</summary>
    public static SceneObject Popup(out Label title, params IEnumerable<SceneObject?> content) =>
        Modal(TitledPanel(null, out title, content), out _);

    /// <summary>A modal panel with a title and a close button.</summary>
    public static SceneObject Popup(string? titleTerm, out PopupParts parts, params IEnumerable<SceneObject?> content)
    {
        var panel = TitledPanel(titleTerm, out var title, content)
            .WithChildren(CloseButton(out var close).CenteredOn(Anchor.TopRight, -26f, -26f).Floating());
        var popup = Modal(panel, out var backdrop);
        parts = new PopupParts(title, close, backdrop, panel.RectTransform);
        return popup;
    }

    /// <summary>Dims and blocks the screen, and pops something up in its middle. The backdrop hears clicks beside it.</summary>
    public static SceneObject Modal(SceneObject content, out Button backdrop) =>
        Group(Solid(Theme.Shade).Named("Backdrop").With(new Button(), out backdrop), content.Wide(PopupWidth))
            .Named("Popup").With(new PopIn { Scaled = content.Transform });

    /// <summary>A whole screen that blocks the pointer. Without a background it dims what is behind it.</summary>
    public static SceneObject ScreenFrame(string? background, params IEnumerable<SceneObject?> children) =>
        (background is null ? Solid(Theme.Shade) : Picture(background).Covering()).Named("Screen").Blocking().WithChildren(children);

    /// <summary>A screen's name on an ink band that runs in from the left edge, below the back button.</summary>
    public static SceneObject ScreenTitle(string? term, out Label label) =>
        Row(Text(term, Theme.Title, out label), Picture("Ui/slant").Tinted(Theme.Gold).Sized(44f, 104f).Pinned(Anchor.Right, 30f).Floating())
            .Backed("Ui/slant").Tinted(Theme.Ink).Padded(80f, 16f, 64f, 16f).Hugging().Pinned(Anchor.TopLeft, -40f, -180f);

    /// <summary>A short message that pops up above the middle of the screen and lets the pointer through.</summary>
    public static SceneObject Toast(string? term, out Label label) =>
        Column(Paragraph(term, Theme.Label.Sized(40f), out label)).Named("Toast").Backed("Ui/panel-low").Padded(56f, 52f, 56f, 64f)
            .Wide(880f).Moved(0f, 320f).PoppingIn();

    private static SceneObject TitledPanel(string? titleTerm, out Label title, IEnumerable<SceneObject?> content) =>
        Panel(content).Padded(48f, 96f, 48f, 60f).WithChildren(
            Shown(Theme.RibbonOf(Tone.Secondary), out _).Sized(640f, 108f).CenteredOn(Anchor.Top, 0f, -8f).Floating()
                .WithChildren(Text(titleTerm, Theme.Title.Sized(54f), out title).Stretched(44f, 0f, 44f, 0f)));
}
