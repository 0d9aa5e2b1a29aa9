/*
 * Checks how images are drawn by painting the interface into a painter that measures instead of
 * drawing. The painter adds up the area of the polygons it is given and collects the densities of
 * their brushes. One test compares that area with the fill amount, the other watches the densities
 * while an icon grows.
 */
using static Fivefold.Platform.Tests.Ui.Screens;

namespace Fivefold.Platform.Tests.Ui;

public class ImageTests
{
    /// <summary>
    /// The rectangle is not square on purpose. A clockwise 0.625 is two and a half quarters, and on
    /// 400 by 100 a cut at a true 45 degrees would not halve a quarter: the area is right only if
    /// the cut follows the rectangle's diagonal.
    /// </summary>
    [Theory]
    [InlineData("Ui/panel", ImageFill.FromLeft, 1f)]
    [InlineData("Ui/panel", ImageFill.FromTop, 0.3f)]
    [InlineData("Ui/bar-go", ImageFill.Grow, 0.6f)]
    [InlineData("Ui/bar-go", ImageFill.Grow, 0.05f)]
    [InlineData("Ui/circle", ImageFill.Clockwise, 0.625f)]
    [InlineData("Heroes/brenna#card", ImageFill.Clockwise, 0.25f)]
    public void AFilledImageCoversItsShareOfTheRectangle(string sprite, ImageFill fill, float amount)
    {
        using var game = new TestEngine();
        game.Show(Box(new Image { Sprite = new Sprite(sprite), Fill = fill, FillAmount = amount }).Sized(400f, 100f));
        var painter = new MeasuringPainter();

        game.Engine.Ui.Paint(painter);

        Assert.Equal(amount, painter.Area / (400f * 100f), 0.001f);
    }

    [Fact]
    public void ASpriteIsSharpenedOnlyOnceItsScaleHasSettled()
    {
        using var game = new TestEngine();
        game.Show(Box(new Image { Sprite = new Sprite("Ui/circle") }).Sized(128f).Scaled(0.1f).As(out var icon));
        var painter = new MeasuringPainter();
        icon.Transform.TweenScale(2f, 0.3f);

        // The tween takes 15 frames of 0.02 s, which leaves 10 for the scale to settle. Sharpening
        // during the growth would add densities between 1 and 2 to the set.
        for (var i = 0; i < 25; i++)
        {
            game.Step();
            game.Engine.Ui.Paint(painter);
        }

        Assert.Equal([1f, 2f], painter.Densities.Order());
    }

    private sealed class MeasuringPainter : IPainter
    {
        /// <summary>
        /// Summed over all paints and never reset, so a share can be read only after a single
        /// paint.
        /// </summary>
        public float Area { get; private set; }
        public HashSet<float> Densities { get; } = [];
        public Matrix3x2 Transform { get; set; }
        public float Opacity { get; set; }

        public void DrawPolygon(ReadOnlySpan<UiVertex> vertices, in Brush brush)
        {
            Densities.Add(brush.Density);
            // Splits the polygon into a fan of triangles around its first vertex, which is right
            // for convex shapes: four vertices give two triangles. The absolute value makes the
            // winding order irrelevant.
            for (var i = 2; i < vertices.Length; i++)
                Area += MathF.Abs(Vector2.Cross(vertices[i - 1].Position - vertices[0].Position, vertices[i].Position - vertices[0].Position)) / 2f;
        }

        public void DrawGlyph(in GlyphShape shape, Vector2 origin, Color top, Color bottom, float density) { }

        public void DrawDim(Rect rect, Color color, ReadOnlySpan<(Rect Rect, float Radius)> holes) { }

        public void DrawEffect(ScreenEffectKind kind, float progress, Color color) { }

        public void PushClip(Rect rect) { }

        public void PopClip() { }
    }
}
