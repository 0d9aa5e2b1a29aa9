/*
 * Tests the shortening of large amounts and the two validators that filter typed text. Type feeds
 * a validator one character at a time, as a text field would, while Sanitize is given the whole
 * string at once.
 */
using Fivefold.Game.Ui.Text;

namespace Fivefold.Game.Tests.Ui;

public sealed class TextHelperTests
{
    /// <summary>
    /// The unit is chosen before rounding: 999,999 is 999.999K and rounds to 1000K, not 1M.
    /// Negative amounts are not shortened.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1050, "1.05K")]
    [InlineData(99_999, "100K")]
    [InlineData(999_999, "1000K")]
    [InlineData(2_500_000, "2.5M")]
    [InlineData(-1500, "-1500")]
    [InlineData(5e60, "5000Ocd")]
    public void AmountsAreShortened(double amount, string expected) => Assert.Equal(expected, ToBigNumber.Format(amount));

    [Theory]
    [InlineData("Kael!", "Kael!", "Kael!")]
    [InlineData("Zo\u00E9", "Zo", "Zo")]
    [InlineData("\uFF21", "A", "A")]
    [InlineData("\uFB01n", "n", "fin")]
    [InlineData("a\U0001F600\uFFFEb", "ab", "ab")]
    [InlineData("\u00BD", "", "")] // Its plain form starts with an allowed "1" and goes on with a fraction slash.
    public void TypingKeepsOnlyWhatIsAllowed(string typed, string byRanges, string byBlocks)
    {
        // The ligature's plain form has two letters; the range validator drops it, and the block
        // validator types both.
        Assert.Equal(byRanges, Type(new RangeInputValidator(), typed));
        Assert.Equal(byBlocks, Type(new UnicodeRangeValidator(), typed));
    }

    [Fact]
    public void SanitizingFollowsTheSettingsAndDropsHalfPairs()
    {
        // The first range is given backwards and must still allow a to z.
        var letters = new RangeInputValidator { AllowedRanges = [new('z', 'a'), new('c', 'd'), new('A', 'Z')], ExtraAllowedChars = "\n" };
        Assert.Equal("Kaely\n", letters.Sanitize("Ka\uD83Del!y\n"));

        var blocks = new UnicodeRangeValidator { IncludePrintableASCII = false, IncludeDigits = true };
        Assert.Equal("7", blocks.Sanitize("a7\U0001F600"));
        blocks.PresetEmoji();
        // The preset lets the letter through too, but each unpaired half is still dropped.
        Assert.Equal("a7\U0001F600", blocks.Sanitize("\uDE00a7\U0001F600\uD83D"));
    }

    private static string Type(IInputValidator validator, string typed)
    {
        var (text, caret) = ("", 0);
        foreach (var character in typed)
            validator.Validate(ref text, ref caret, character);
        return text;
    }
}
