/*
 * Checks where rectangles, stacks and grids put their children, in numbers worked out by hand. The
 * screen is 1080 by 1920 with y pointing up, and a box without an anchor sits in its middle. Most
 * results are read straight after Show or a change of a rectangle, without a step; only the
 * changed text and the hidden footer are given a frame first.
 */
using static Fivefold.Platform.Tests.Ui.Screens;

namespace Fivefold.Platform.Tests.Ui;

public class LayoutTests
{
    [Fact]
    public void RectanglesAreValidAsSoonAsTheyAreSpawnedAndFollowTheirParent()
    {
        using var game = new TestEngine();
        game.Show(Box().Stretched(40f, 100f, 40f, 20f).AsRect(out var parent).WithChildren(
            Box().Sized(100f, 50f).Pinned(Anchor.TopRight, -10f, -10f).AsRect(out var corner),
            Box().Tall(60f).StretchedWide(10f, 30f).Pinned(Anchor.BottomLeft).Inactive().AsRect(out var strip)));

        // The parent's insets leave it from 40 to 1040 across and from 20 to 1820 up. The corner
        // ends 10 short of its right and upper edges: 1040 - 10 - 100 = 930 and 1820 - 10 - 50 =
        // 1760.
        Assert.Equal(new Rect(930f, 1760f, 100f, 50f), corner.WorldRect);
        Assert.Equal(new Rect(50f, 20f, 960f, 60f), strip.WorldRect);

        parent.Width = 600f;
        // The parent shrinks around its centre at 540, so its left edge moves to 240. The strip
        // keeps its insets of 10 and 30 though it is inactive: x is 250, the width 560.
        Assert.Equal(new Rect(250f, 20f, 560f, 60f), strip.WorldRect);
        corner.Position = new Vector3(500f, 500f, 0f);
        Assert.Equal(corner.ToAnchored(new Vector2(500f, 500f)), corner.AnchoredPosition);
    }

    [Fact]
    public void AColumnGrowsAroundTextThatWrapsInTheRoomLeftByItsRow()
    {
        using var game = new TestEngine();
        var label = new Label { Text = "one two three four five six seven eight", Wraps = true, Fit = Axes.Vertical };
        var row = Box(new StackLayout { Spacing = 20f, Fit = Axes.Vertical }).WithChildren(Box().Sized(100f, 10f), Box(label));
        game.Show(Box(new StackLayout { IsVertical = true, Padding = 40f, Spacing = 10f, Fit = Axes.Vertical }).Wide(500f).AsRect(out var column)
            .WithChildren(row, Box().Tall(70f).As(out var footer), Box().Tall(900f).Floating()));

        // 500 less twice the padding of 40 leaves 420 for the row, and the box of 100 and the
        // spacing of 20 leave 300 for the text.
        Assert.Equal(300f, label.RectTransform.Width);
        Assert.Equal(3, label.LineCount);
        // Padding, text, spacing and footer add up; the floating box of 900 must not count.
        Assert.Equal(80f + label.TextSize.Y + 10f + 70f, column.Height, 0.01f);

        label.Text = "one";
        footer.SetActive(false);
        game.Step();
        // With the footer go both its height and the spacing before it: 80 + 43.2 = 123.2 for a
        // single line.
        Assert.Equal(80f + 36f * 1.2f, column.Height, 0.01f);
        Assert.Equal(Middle.Y, label.RectTransform.WorldCenter.Y, 0.01f);
    }

    [Fact]
    public void AGridCentresItsShortLastRow()
    {
        using var game = new TestEngine();
        var grid = new GridLayout { Columns = 2, CellSize = new Vector2(100f), Spacing = new Vector2(20f), Fit = Axes.Both };
        game.Show(Box(grid).WithChildren(Box(), Box(), Box().AsRect(out var last)));

        Assert.Equal(new Vector2(220f), grid.RectTransform.Size);
        // Rows are 120 apart, so the second lies 60 below the middle. Aligned to the left, the
        // third cell would also be 60 off to the side.
        Assert.Equal(Middle - new Vector2(0f, 60f), last.WorldCenter);
    }
}
