using Fivefold.Content.Ui.Kit.Looks;

namespace Fivefold.Content.Ui.Kit;

public static partial class Widgets
{
    public static SceneObject PrimaryButton(string term, out Button button) => TextButton(Tone.Primary, term, out button, out _);

    public static SceneObject SecondaryButton(string term, out Button button) => TextButton(Tone.Secondary, term, out button, out _);

    public static SceneObject DangerButton(string term, out Button button) => TextButton(Tone.Danger, term, out button, out _);

    public static SceneObject DarkButton(string term, out Button button) => TextButton(Tone.Dark, term, out button, out _);

    /// <summary>Its text shrinks to fit whatever size the button is given.</summary>
    public static SceneObject TextButton(Tone tone, string? term, out Button button, out Label label) =>
        WideButton(tone, out button, Text(term, Theme.Button, out label).Stretched(30f, 8f, 30f, 8f)).Named(term ?? "Button");

    /// <summary>A caption above a row of prices, each a <see cref="Cost"/>.</summary>
    public static SceneObject CostButton(Tone tone, string term, out Button button, params IEnumerable<SceneObject?> costs) =>
        WideButton(tone, out button, Column(Text(term, Theme.Button).StretchedWide(), Row(costs)).Spaced(2f).Padded(30f, 0f))
            .Named(term).Sized(440f, 168f);

    /// <summary>An icon and an amount, side by side.</summary>
    public static SceneObject Cost(string? sprite, out Image icon, out Label amount) =>
        Row(Icon(sprite, 48f, out icon), Text(Theme.Value, out amount)).Spaced(8f).Hugging();

    /// <summary>A striped button around any content, which is laid over its face.</summary>
    public static SceneObject WideButton(Tone tone, out Button button, params IEnumerable<SceneObject?> content) =>
        ButtonFrame(tone, Picture("Ui/button-stripes"), content, out button).Sized(400f, 128f);

    /// <summary>A plain small button around any content, which is laid over its face.</summary>
    public static SceneObject SquareButton(Tone tone, out Button button, params IEnumerable<SceneObject?> content) =>
        ButtonFrame(tone, null, content, out button).Sized(108f, 116f);

    public static SceneObject IconButton(string sprite, out Button button, Tone tone = Tone.Dark) => IconButton(sprite, out button, out _, tone);

    public static SceneObject IconButton(string? sprite, out Button button, out Image icon, Tone tone = Tone.Dark) =>
        SquareButton(tone, out button, Icon(sprite, 0f, out icon).Stretched(14f)).Named(sprite ?? "Button");

    /// <summary>Already in the top right corner.</summary>
    public static SceneObject SkipButton(out Button button) =>
        WideButton(Tone.Dark, out button, Row(Text("ui.skip", Theme.Button.Sized(40f)), Icon("Icons/skip", 56f)).Spaced(8f))
            .Sized(240f, 104f).Pinned(Anchor.TopRight, -Theme.Margin, -Theme.Margin);

    /// <summary>A button with its name underneath.</summary>
    public static SceneObject Captioned(SceneObject button, string term) => Column(button, Text(term, Theme.Value.Sized(27f))).Spaced(0f);

    public static SceneObject CloseButton(out Button button) => IconButton("Icons/close", out button, Tone.Danger).Sized(96f, 104f);

    /// <summary>In the top left corner of its parent.</summary>
    public static SceneObject BackButton(out Button button) =>
        IconButton("Icons/back", out button).Sized(124f, 116f).Pinned(Anchor.TopLeft, Theme.Margin, -Theme.Margin);

    private static SceneObject ButtonFrame(Tone tone, SceneObject? decoration, IEnumerable<SceneObject?> content, out Button button)
    {
        // The face is what the lip and the shadow leave of the sprite.
        var face = Group(content).Named("Face").Grouped(out var faceGroup);
        (face.RectTransform.AnchorMin, face.RectTransform.AnchorMax) = (new Vector2(0f, 0.15f), new Vector2(1f, 0.98f));

        return Group(Shown(Theme.ButtonOf(tone), out var body).WithChildren(decoration, face))
            .With(new ClickSound())
            .With(new Button { Image = body }, out button)
            .With(new ButtonLook { Button = button, Body = body, Face = faceGroup });
    }
}
