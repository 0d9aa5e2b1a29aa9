/*
 * Checks that the part of a sprite name before `#` gives its file and its whole, that the part
 * after it gives the view, null when there is none, and that the sprite prints as its full name.
 */
namespace Fivefold.Platform.Tests.Graphics;

public sealed class SpriteTests
{
    [Theory]
    [InlineData("Icons/lock", "Sprites/Icons/lock.svg", null, "Icons/lock")]
    [InlineData("Heroes/brenna#card", "Sprites/Heroes/brenna.svg", "card", "Heroes/brenna")]
    public void ASpriteNamesItsFileItsViewAndItsWholeAndPrintsAsItsName(string name, string file, string? view, string whole)
    {
        var sprite = new Sprite(name);

        Assert.Equal((file, view, whole, name), (sprite.File, sprite.View, sprite.Whole.Name, sprite.ToString()));
        Assert.Equal($"drawn from {name}", $"drawn from {sprite}");
    }
}
