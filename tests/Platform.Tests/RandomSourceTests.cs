/*
 * Checks that whole-number ranges exclude the upper bound, or give `min` when the range is empty
 * or reversed, and that equal seeds give equal sequences.
 */
namespace Fivefold.Platform.Tests;

public class RandomSourceTests
{
    [Theory]
    [InlineData(0, 3, "0 1 2")]
    [InlineData(-2, 0, "-2 -1")]
    [InlineData(4, 4, "4")]
    [InlineData(4, 1, "4")]
    public void WholeNumbersLeaveOutTheUpperEnd(int min, int max, string seen)
    {
        var random = new RandomSource(7);
        // With at most three possible values, 500 draws show every one.
        var drawn = Enumerable.Range(0, 500).Select(_ => random.Range(min, max)).Distinct().Order();
        Assert.Equal(seen, string.Join(' ', drawn));
    }

    [Fact]
    public void OneSeedGivesOneSequence()
    {
        var (first, second) = (new RandomSource(3), new RandomSource(3));
        Assert.Equal(Enumerable.Range(0, 20).Select(_ => first.Value), Enumerable.Range(0, 20).Select(_ => second.Value));
    }
}
