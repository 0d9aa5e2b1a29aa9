using System.Globalization;
using System.Xml;

namespace Fivefold.Platform.Ui;

/// <summary>The measurements of a sprite, read from its file without drawing it.</summary>
/// <param name="Offset">From the top left of the file's view box to the top left of the sprite's crop.</param>
/// <param name="Size">The natural size on the canvas.</param>
/// <param name="Slice">The borders that don't stretch.</param>
public sealed record SpriteShape(Vector2 Offset, Vector2 Size, Insets Slice)
{
    public bool IsSliced => Slice != default;

    /// <summary>A sprite that can't be read is logged once and measures one unit square.</summary>
    public static SpriteShape Of(Sprite sprite)
    {
        var known = Engine.Current.Local<Dictionary<Sprite, SpriteShape>>();
        if (known.TryGetValue(sprite, out var shape))
            return shape;

        try
        {
            return known[sprite] = Read(sprite);
        }
        catch (Exception exception) when (exception is AssetException or XmlException or FormatException)
        {
            // The store's own messages say what to do already; a file that doesn't parse was cut short or changed.
            var (problem, remedy) = exception is AssetException
                ? (exception.Message, "")
                : ($"assets/{sprite.File}: {exception.Message}", ": put the game's own file back");
            Log.Error($"{problem.TrimEnd('.')}, so the sprite \"{sprite.Name}\" is left blank{remedy}.");
            return known[sprite] = new SpriteShape(Vector2.Zero, Vector2.One, default);
        }
    }

    private static SpriteShape Read(Sprite sprite)
    {
        using var reader = XmlReader.Create(new StringReader(Engine.Current.Assets.ReadText(sprite.File)));
        reader.MoveToContent();
        var box = FourNumbers(reader.GetAttribute("viewBox"));
        SpriteShape? shape = null;
        if (sprite.View is null)
        {
            var slice = FourNumbers(reader.GetAttribute("data-slice") ?? "0 0 0 0");
            shape = new SpriteShape(Vector2.Zero, new Vector2(box.Z, box.W), new Insets(slice.X, slice.Y, slice.Z, slice.W));
        }

        // To the end of the file: one cut short would otherwise measure well and then draw blank without a word.
        while (reader.Read())
        {
            if (shape is null && reader is { NodeType: XmlNodeType.Element, Name: "view" } && reader.GetAttribute("id") == sprite.View)
            {
                var crop = FourNumbers(reader.GetAttribute("viewBox"));
                shape = new SpriteShape(new Vector2(crop.X - box.X, crop.Y - box.Y), new Vector2(crop.Z, crop.W), default);
            }
        }
        return shape ?? throw new FormatException($"there is no view \"{sprite.View}\"");
    }

    private static Vector4 FourNumbers(string? text) => text?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is { Length: 4 } parts
        ? new Vector4(Array.ConvertAll(parts, part => float.Parse(part, CultureInfo.InvariantCulture)))
        : throw new FormatException($"expected four numbers, found \"{text}\"");
}
