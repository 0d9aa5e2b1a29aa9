/*
 * Builds the kit's input controls: switch, text line, dropdown, scrolling areas and stick. Each
 * method assembles plain scene objects, hands their labels, images and rects to a behaviour
 * component, and returns the root while passing that component out to the caller. The children are
 * built first, because their out variables fill the component that is attached last. ToggleSwitch
 * puts a working Toggle round SwitchTrack, while a view that moves the knob itself takes
 * SwitchTrack alone. ScrollGrid builds on Scroll and drives the ScrollView that it gets back.
 */
using Fivefold.Content.Ui.Kit.Looks;

namespace Fivefold.Content.Ui.Kit;

public static partial class Widgets
{
    /// <summary>An on-off switch that works by itself.</summary>
    public static SceneObject ToggleSwitch(out Toggle toggle) =>
        Group(SwitchTrack(out var knob, out var offLine).Stretched()).Named("Switch").Sized(184f, 84f)
            .With(new ClickSound()).With(new Toggle(), out toggle).With(new SwitchLook { Toggle = toggle, Knob = knob, OffLine = offLine });

    /// <summary>The look of a switch, for a view that slides the knob and shows the dark track itself.</summary>
    public static SceneObject SwitchTrack(out Slider knob, out Image offLine) => Group(
            Picture("Ui/switch-on").StretchedTall(6f, 6f),
            Picture("Ui/switch-off", out offLine).StretchedTall(6f, 6f),
            Text("ui.on", Theme.Value with { Size = 30f, IsUppercase = true }).Wide(64f).CenteredOn(Anchor.Left, 48f),
            Text("ui.off", Theme.Label with { Size = 30f, IsUppercase = true, Color = Theme.Muted }).Wide(64f).CenteredOn(Anchor.Right, -48f),
            Group(Picture("Ui/knob").Sized(88f, 88f).AsRect(out var handle)).StretchedWide(42f, 42f))
        .Named("Track").Sized(184f, 84f).With(new Slider { Handle = handle, Interactable = false }, out knob);

    /// <summary>A line to type in, as wide as its parent.</summary>
    public static SceneObject InputField(string? placeholderTerm, out TextInput input) =>
        Picture("Ui/field").Named("Input").Tall(112f).WithChildren(
                Text(placeholderTerm, Theme.Dialogue.Colored(Theme.Muted.WithAlpha(0.6f)), out var placeholder).Stretched(32f, 0f, 32f, 0f),
                Text(Theme.Label.Sized(46f), out var label).Stretched(32f, 0f, 32f, 0f)
                    .WithChildren(Solid(Theme.Glow).Sized(4f, 56f).As(out var caret)))
            .With(new TextInput { Label = label, Placeholder = placeholder, Caret = caret.Get<Image>() }, out input);

    /// <summary>
    /// A field that opens a list of options over its surroundings. The overlay starts inactive and
    /// has its own canvas with sort order 1, so the open list is drawn above widgets that come
    /// later. Its backdrop reaches a full screen height past the field on each side, to catch
    /// clicks beside the list wherever the field stands. The list follows the backdrop and blocks
    /// the pointer, so clicks on it don't reach the backdrop. Terms are looked up once, while the
    /// field is built.
    /// </summary>
    public static SceneObject DropdownField(out Dropdown dropdown, params string[] optionTerms) =>
        Picture("Ui/field").Named("Dropdown").Sized(420f, 92f).WithChildren(
                Text(Theme.Label, out var caption).Stretched(30f, 0f, 84f, 0f).Aligned(Anchor.Left),
                Icon("Icons/down", 52f).Pinned(Anchor.Right, -22f),
                Group(
                    Group().Named("Backdrop").Stretched(-Screen.Height).With(new Button(), out var backdrop),
                    Column().Backed("Ui/field").Blocking().Spaced(0f).Padded(10f).AsRect(out var list))
                .With(new Canvas { SortOrder = 1 }).Inactive().As(out var overlay))
            .With(new ClickSound())
            .With(new Dropdown
            {
                Caption = caption,
                Overlay = overlay,
                Backdrop = backdrop,
                List = list,
                BuildItem = DropdownItem,
                Options = Array.ConvertAll(optionTerms, Terms.Get),
            }, out dropdown);

    /// <summary>Fills its parent and scrolls a row sideways, or anything else up and down.</summary>
    public static SceneObject Scroll(SceneObject content, out ScrollView scroll)
    {
        // Only a horizontal StackLayout takes this branch; content without one, or with a vertical
        // one, scrolls up and down. Hugging lets the row grow as wide as its children, past the
        // clipped frame, and pinning it left shows its start first.
        if (content.Find<StackLayout>() is { IsVertical: false })
            return Group(content.Hugging().Pinned(Anchor.Left)).Named("Scroll").Clipped()
                .With(new ScrollView { Content = content.RectTransform, IsVertical = false }, out scroll);

        // The track comes after the content, so the thumb is drawn over its right edge and takes
        // no width from it.
        var track = Group(Solid(Theme.Muted.WithAlpha(0.5f)).AsRect(out var thumb)).Wide(8f).StretchedTall(8f, 8f).Pinned(Anchor.Right, -2f);
        // Content hangs from the top, so extra height runs out below the clipped frame.
        return Group(content.Pinned(Anchor.Top), track).Named("Scroll").Clipped()
            .With(new ScrollView { Content = content.RectTransform, Thumb = thumb }, out scroll);
    }

    /// <summary>Fills its parent with a grid that scrolls and recycles its cells.</summary>
    public static SceneObject ScrollGrid(int columns, out RecyclingGrid grid) =>
        Scroll(Group().Named("Cells").Tall(0f), out var scroll)
            .With(new RecyclingGrid { Scroll = scroll, Columns = columns, Spacing = Theme.Gap, Padding = Theme.Gap }, out grid);

    /// <summary>The ring and knob of an on-screen stick.</summary>
    public static SceneObject StickLook(out RectTransform background, out RectTransform handle) =>
        Icon("Ui/stick-base", 320f).WithChildren(Icon("Ui/stick-knob", 140f).AsRect(out handle)).AsRect(out background);

    /// <summary>
    /// Builds one line of the open list; Dropdown calls it through BuildItem. The text comes from
    /// Options and is already translated, hence Literal and not Text. The tint is settled here from
    /// isChosen.
    /// </summary>
    private static SceneObject DropdownItem(string text, bool isChosen) =>
        Picture("Ui/chamfer").Tinted(isChosen ? Theme.Secondary : Theme.Well).Tall(88f).Named(text)
            .WithChildren(Literal(text, Theme.Label).Stretched(20f, 0f, 20f, 0f).Aligned(Anchor.Left)).Clickable(out _);
}
