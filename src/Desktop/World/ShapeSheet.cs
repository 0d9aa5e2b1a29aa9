/*
 * Computes a square greyscale sheet of antialiased shape masks on the CPU. Paint turns each pixel
 * into a cell number and a point within that cell, and Mask evaluates the formula for that cell's
 * shape. The formulas are built from Step and Within, which turn distances into soft edges. No GPU
 * call is made, so Paint can run on a worker thread before the texture is uploaded.
 */
using static System.MathF;

namespace Fivefold.Desktop.World;

/// <summary>Paints the mask of every <see cref="Shape"/> into one sheet. Each runs from -1 to 1 and is clear at its cell's border.</summary>
internal static class ShapeSheet
{
    public const int Size = CellSize * QuadBatch.ShapesPerRow;

    private const int CellSize = 384;
    private const float Soft = 0.012f;

    public static byte[] Paint()
    {
        var pixels = new byte[Size * Size];
        // Each row writes only its own stretch of the array, so the rows need no lock.
        Parallel.For(0, Size, y =>
        {
            for (var x = 0; x < Size; x++)
            {
                var shape = (Shape)(y / CellSize * QuadBatch.ShapesPerRow + x / CellSize);
                // Samples at pixel centres: column 0 of a cell gives 0.5 / 384 * 2 - 1, about
                // -0.997, and column 383 gives about 0.997.
                var point = new Vector2(x % CellSize + 0.5f, y % CellSize + 0.5f) / CellSize * 2f - Vector2.One;
                pixels[y * Size + x] = (byte)(Maths.Clamp01(Mask(shape, point.X, point.Y, point.Length())) * 255f);
            }
        });
        return pixels;
    }

    /// <summary>
    /// The cell number is the enum's value, so reordering Shape moves the cells. Numbers without an
    /// arm of their own get the flame.
    /// </summary>
    private static float Mask(Shape shape, float x, float y, float r) => shape switch
    {
        Shape.Glow => Max(0f, 1f - r) * Max(0f, 1f - r),
        Shape.Blob => Step(0.98f, 0.62f, r),
        Shape.Disc => Within(r, 0.96f),
        Shape.Ring => Within(r - 0.93f, 0.03f),
        Shape.Shockwave => Pow(Step(0.55f, 0.95f, r), 2f) * Step(0.98f, 0.95f, r),
        Shape.Star => Star(Atan2(x, y), r),
        Shape.Tracer => Tracer(x, y),
        Shape.Beam => Step(0.97f, 0.1f, Abs(x)) * Step(0.98f, 0.8f, Abs(y)),
        Shape.Square => Within(x, 0.96f) * Within(y, 0.96f),
        Shape.Hazard => Max(Within(r - 0.94f, 0.024f), Within(r, 0.94f) * (0.2f + 0.3f * Step(0.7f, 0.71f, r) * Stripes(Atan2(x, y) * 12f + r * 9f))),
        Shape.Selection => Max(
            Max(Within(r - 0.72f, 0.045f), Within(r - 0.9f, 0.035f) * Step(-0.35f, -0.25f, Cos(Atan2(x, y) * 5f))), Within(r, 0.72f) * r * 0.45f),
        Shape.Cloud => Step(0f, 0.3f, 0.76f + 0.16f * Abs(Sin(Atan2(x, y) * 2.5f)) - r) * (0.88f + 0.12f * y),
        Shape.Plus => Max(Within(x, 0.28f) * Within(y, 0.88f), Within(y, 0.28f) * Within(x, 0.88f)),
        Shape.Chevron => Within(y + Abs(x) * 0.9f - 0.42f, 0.36f) * Within(x, 0.88f),
        Shape.Diamond => Within(Abs(x) * 1.4f + Abs(y), 0.93f) * (1f - 0.35f * r),
        _ => Flame(x, y),
    };

    private static float Star(float angle, float r)
    {
        // A triangle wave with seven peaks round the circle; the power narrows them. At angle 0
        // the spike is 1 and the edge lies at 0.42 + 0.54 = 0.96, still inside the cell.
        var spike = Pow(Abs(Maths.Repeat(angle * 7f / Tau, 1f) * 2f - 1f), 1.6f);
        return Step(0f, 0.06f, 0.42f + (0.4f + 0.14f * Cos(angle * 3f)) * spike - r) * Min(1f, 0.4f + (1f - r) * 0.85f);
    }

    private static float Tracer(float x, float y)
    {
        // The half-width grows from 0.5 at y = -1 to 1 at y = 1. Above 0.65 the second term rounds
        // off the head, while the tail fades out towards -1.
        var across = new Vector2(x / (0.5f + 0.25f * (y + 1f)), Max(0f, y - 0.65f) * 3f).Length();
        return Step(1f, 0.7f, across) * (1f - 0.45f * across) * Step(-1f, -0.1f, y);
    }

    private static float Flame(float x, float y)
    {
        var bulb = new Vector2(x, y + 0.35f).Length() / 0.6f;
        // At y = -0.35 the sway is 0 and the half-width 0.6, so the tongue meets the bulb without
        // a seam. The floor of 0.001 prevents a division by zero at the tip.
        var tongue = Abs(x - 0.1f * Sin((y + 0.35f) * 4f) * (y + 0.35f)) / Max(0.001f, 0.6f * Step(0.98f, -0.35f, y));
        var across = y < -0.35f ? bulb : Max(tongue, (y + 0.35f) / 1.3f);
        return Step(1f, 0.85f, across) * (1f - 0.4f * across * across);
    }

    private static float Stripes(float phase) => Step(-0.1f, 0.1f, Sin(phase));

    /// <summary>
    /// Full up to the limit and fading out over Soft beyond it: a limit of 0.96 reaches zero at
    /// 0.972.
    /// </summary>
    private static float Within(float distance, float limit) => Step(limit + Soft, limit, Abs(distance));

    /// <summary>
    /// The edges may run downwards: from 0.98 to 0.62, a value of 0.8 lies halfway. They must
    /// differ, since their difference is the divisor.
    /// </summary>
    private static float Step(float from, float to, float value) => Maths.SmoothStep((value - from) / (to - from));
}
