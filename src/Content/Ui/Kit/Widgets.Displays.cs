namespace Fivefold.Content.Ui.Kit;

public static partial class Widgets
{
    /// <summary>A slanted bar as wide as its parent; set the fill's amount. The children lie over it.</summary>
    public static SceneObject Bar(Tone tone, out Image fill, params IEnumerable<SceneObject?> children)
    {
        var bar = Picture("Ui/bar-track").Named("Bar").Tall(48f).WithChildren(Shown(Theme.BarOf(tone), out fill)).WithChildren(children);
        fill.Fill = ImageFill.Grow;
        return bar;
    }

    /// <summary>A <see cref="Bar"/> for views that set a slider's value.</summary>
    public static SceneObject ValueBar(Tone tone, out Slider slider, params IEnumerable<SceneObject?> children) =>
        Bar(tone, out var fill, children).With(new CanvasGroup { BlocksPointer = false })
            .With(new Slider { Fill = fill, Interactable = false }, out slider);

    /// <summary>A row of lit stars; an unlit one is "Icons/star-empty".</summary>
    public static SceneObject Stars(int count, float size, out Image[] stars)
    {
        var icons = Enumerable.Range(0, count).Select(_ => Icon("Icons/star", size)).ToArray();
        stars = Array.ConvertAll(icons, icon => icon.Get<Image>());
        return Row(icons).Named("Stars").Spaced(0f).Hugging();
    }

    /// <summary>A small slanted tag, as wide as its text.</summary>
    public static SceneObject Ribbon(Tone tone, string term) => Ribbon(tone, term, out _, out _);

    /// <inheritdoc cref="Ribbon(Tone, string)"/>
    public static SceneObject Ribbon(Tone tone, string? term, out Label label, out Image image)
    {
        var style = tone is Tone.Secondary or Tone.Danger ? Theme.Title : Theme.Heading.Colored(tone == Tone.Dark ? Color.White : Theme.Ink);
        return Row(Text(term, style.Sized(30f), out label)).Named("Ribbon")
            .With(new Image { Sprite = Theme.RibbonOf(tone) }, out image).Padded(30f, 10f).Hugging();
    }

    /// <summary>A <see cref="Row"/> on a dark slanted plate, as large as its children.</summary>
    public static SceneObject Plate(params IEnumerable<SceneObject?> children) =>
        Row(children).Named("Plate").Backed("Ui/plate").Spaced(12f).Padded(34f, 12f).Hugging();

    /// <summary>An amount on a dark plate with its icon over the left end, as for a currency.</summary>
    public static SceneObject Counter(string? sprite, out Image icon, out Label amount) =>
        Picture("Ui/plate").Named("Counter").Sized(260f, 64f).WithChildren(
            Text(Theme.Label, out amount).Stretched(60f, 0f, 30f, 0f).Aligned(Anchor.Right),
            Icon(sprite, 80f, out icon).CenteredOn(Anchor.Left, 16f));

    /// <summary>A square rarity frame around an icon, with a count in its corner. Any size will do.</summary>
    public static SceneObject Tile(Grade grade, string? sprite, out TileParts parts)
    {
        var tile = Shown(Theme.TileOf(grade), out var frame).Named("Tile").Sized(184f).WithChildren(
            Icon(sprite, 0f, out var icon).Stretched(),
            Row(Text(Theme.Label.Sized(30f), out var count)).Backed("Ui/slant").Tinted(Theme.Ink).Padded(22f, 4f).Hugging()
                .Pinned(Anchor.BottomRight, 4f, -2f).As(out var plate));
        (icon.RectTransform.AnchorMin, icon.RectTransform.AnchorMax) = (new Vector2(0.15f), new Vector2(0.85f));
        parts = new TileParts(frame, icon, count, plate);
        return tile;
    }
}
