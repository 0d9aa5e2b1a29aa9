namespace Fivefold.Platform.Graphics;

/// <summary>A picture by name: "Icons/lock" is Sprites/Icons/lock.svg, and "Heroes/brenna#card" that file's view "card".</summary>
public sealed record Sprite(string Name) : IAssetValue<Sprite>
{
    /// <summary>The file's path inside the assets folder.</summary>
    public string File => $"Sprites/{Name.Split('#')[0]}.svg";

    public string? View => Name.Split('#').ElementAtOrDefault(1);

    /// <summary>The picture that a view is cut from.</summary>
    public Sprite Whole => new(Name.Split('#')[0]);

    // The record's own printing would follow Whole, which is a new sprite each time, for ever.
    public override string ToString() => Name;

    public static Sprite Read(AssetNode node)
    {
        var sprite = new Sprite(node.As<string>());
        return node.Store.HasFile(sprite.File) ? sprite : throw node.Expected($"the name of a sprite, but there is no {sprite.File}");
    }
}
