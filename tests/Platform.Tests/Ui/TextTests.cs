/*
 * Checks how labels turn marked-up text into glyphs and lines, how they shrink to fit, and how
 * terms are read from files. The label tests look at the glyphs laid out, each with its character,
 * line and size. The term tests write their own files into a temporary assets folder and read them
 * through Terms.
 */
using static Fivefold.Platform.Tests.Ui.Screens;

namespace Fivefold.Platform.Tests.Ui;

public class TextTests
{
    /// <summary>
    /// Known tags leave no glyphs, while a lone "&lt;" and an unknown tag stay as text. Lines break
    /// at spaces, but a word too long for the width of 310 is cut: twelve W become eight and four.
    /// </summary>
    [Theory]
    [InlineData("<b>bold</b> <color=#FF0000>red</color>", "bold red")]
    [InlineData("a<br>b", "a|b")]
    [InlineData("1 < 2 <odd> <", "1 < 2 <odd> <")]
    [InlineData("salvage the whole depot yard", "salvage the whole|depot yard")]
    [InlineData("WWWWWWWWWWWW", "WWWWWWWW|WWWW")]
    [InlineData("", "")]
    public void TextIsReadAndBrokenIntoLines(string text, string expected)
    {
        using var game = new TestEngine();
        var label = new Label { Text = text, Wraps = true };
        game.Show(Box(label).Sized(310f, 400f));

        // The space at which a line breaks may stay among its glyphs, hence the trimming. Empty
        // text has no glyphs, so there are no groups and the result is "".
        var lines = label.Glyphs.GroupBy(glyph => glyph.Line, glyph => glyph.Character).Select(line => string.Concat(line).TrimEnd());
        Assert.Equal(expected, string.Join('|', lines));
    }

    [Fact]
    public void EscapedTagsAreShown()
    {
        using var game = new TestEngine();
        var label = new Label { Text = $"{Markup.Escape("<b>")} <u>Terms</u>" };
        game.Show(Box(label));

        // The escaped tag comes out as characters, while the real underline tag next to it
        // disappears.
        Assert.Equal("<b> Terms", string.Concat(label.Glyphs.Select(glyph => glyph.Character)));
    }

    [Fact]
    public void TextShrinksToFitButNoFurtherThanAllowed()
    {
        using var game = new TestEngine();
        var label = new Label { Text = "Harbour Strider", MinScale = 0.5f };
        game.Show(Box(label).Sized(180f, 60f));
        // The lower bound matters too: the text must shrink just enough to fill the 180 units, not
        // further.
        Assert.InRange(label.TextSize.X, 170f, 180.5f);

        label.RectTransform.Width = 50f;
        Assert.True(label.Overflows);
        // Fitting into 50 would take less than half the size, so the text stops at MinScale, 36 ×
        // 0.5 = 18, and reports that it overflows.
        Assert.InRange(label.Glyphs[0].Size, 18f, 19f);
    }

    [Fact]
    public void TermFilesAreMergedAndAMissingTermIsLogged()
    {
        using var game = WithTerms("""{ "a": "Wave {0}" }""", """{ "b": "Bee" }""");

        Assert.Equal(["Wave 1.5", "Bee", "c"], [Terms.Format("a", 1.5f), Terms.Get("b"), Terms.Get("c")]);
        // A missing term comes back as its own key. The error logged for it must be claimed here,
        // or disposing of the engine fails the test.
        game.ExpectError("no term \"c\"");
    }

    [Fact]
    public void ATermInTwoFilesNamesBoth()
    {
        using var game = WithTerms("""{ "a": "One" }""", """{ "a": "Two" }""");

        // The pattern also fixes the order: the file in which the duplicate was found comes before
        // the one that had the term first.
        Assert.Matches("1.json.*0.json", Assert.Throws<AssetException>(() => Terms.Get("a")).Message);
    }

    private static TestEngine WithTerms(params string[] files)
    {
        // Assets are read from the engine's own temporary data folder. The files are written only
        // after the engine is made, so terms must not be read before a test first asks for one.
        var game = new TestEngine(options => options with { AssetsFolder = options.DataFolder });
        var folder = Directory.CreateDirectory(Path.Combine(game.Engine.DataFolder, "Terms", "en"));
        foreach (var (index, text) in files.Index())
            File.WriteAllText(Path.Combine(folder.FullName, $"{index}.json"), text);
        return game;
    }
}
