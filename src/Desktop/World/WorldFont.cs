/*
 * Rasterises printable ASCII into one texture and lays out centred text as quads facing the
 * camera. The constructor draws each glyph with Skia and records its advance in ems, so that
 * LayOut can scale both by the run's size. LayOut only adds to the batch it is given; clearing and
 * drawing that batch are the caller's work.
 */
using Raylib_cs;
using SkiaSharp;

namespace Fivefold.Desktop.World;

/// <summary>The ASCII characters, white in an ink outline, at one size: text in the world changes its size on every frame.</summary>
internal sealed class WorldFont : IDisposable
{
    private const char First = ' ', Last = '~';
    /// <summary>
    /// The 95 characters fit in the 100 cells. More characters would need more columns, as the
    /// sheet is square.
    /// </summary>
    private const int Columns = 10, CellSize = 96, SheetSize = Columns * CellSize;
    private const float Em = 64f, Baseline = 69f, Tracking = 4f;

    private readonly float[] _advances = new float[Last - First + 1];

    public WorldFont(byte[] fontFile)
    {
        using var data = SKData.CreateCopy(fontFile);
        using var typeface = SKTypeface.FromData(data);
        using var font = new SKFont(typeface, Em);
        using var bitmap = new SKBitmap(SheetSize, SheetSize, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var ink = new SKPaint
        {
            Color = 0xFF1C1230, IsAntialias = true, IsStroke = true, StrokeWidth = Em / 5f, StrokeJoin = SKStrokeJoin.Round,
        };

        canvas.Clear();
        for (var i = 0; i < _advances.Length; i++)
        {
            var text = ((char)(First + i)).ToString();
            var (x, y) = ((i % Columns + 0.5f) * CellSize, i / Columns * CellSize + Baseline);
            // The ink goes first, so the white covers the inner half of its stroke. It sits two
            // pixels lower, which makes the outline heavier below.
            canvas.DrawText(text, x, y + 2f, SKTextAlign.Center, font, ink);
            canvas.DrawText(text, x, y, SKTextAlign.Center, font, fill);
            _advances[i] = (font.MeasureText(text) + Tracking) / Em;
        }
        // The upload reads the bitmap's own pixels, so it must happen before the bitmap is
        // disposed at the end of the constructor.
        Texture = Gpu.Smoothed(Gpu.LoadTexture<byte>(bitmap.GetPixelSpan(), SheetSize, SheetSize, PixelFormat.UncompressedR8G8B8A8));
    }

    public Texture2D Texture { get; }

    public void LayOut(DrawList list, QuadBatch glyphs)
    {
        foreach (var run in list.Texts)
        {
            var (right, up) = (list.View.Right * run.Size, list.View.Up * run.Size);
            // The pen starts at minus half the run's total advance, which centres the text on
            // run.Centre.
            var pen = 0f;
            foreach (var character in list.TextOf(run))
                pen -= _advances[IndexOf(character)] / 2f;

            foreach (var character in list.TextOf(run))
            {
                // A cell is 96 pixels to an em of 64, so the quad reaches 0.75 em each way.
                // Neighbouring quads overlap; the pen moves by the advance, not by the cell.
                const float halfCell = CellSize / Em / 2f, cell = 1f / Columns;
                var index = IndexOf(character);
                // The sheet's rows run downwards and the quad's up axis upwards, so v starts at
                // the cell's lower edge with a negative height. 'A' is index 33: u from 0.3 to
                // 0.4, v from 0.4 to 0.3.
                var uv = new Rect(index % Columns * cell, (index / Columns + 1) * cell, cell, -cell);
                glyphs.Add(uv, run.Centre + right * (pen + _advances[index] / 2f), right * halfCell, up * halfCell, new QuadPaint(run.Color));
                pen += _advances[index];
            }
        }
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);

    /// <summary>
    /// Anything outside the range becomes '?', so the index always fits both the sheet and the
    /// advances.
    /// </summary>
    private static int IndexOf(char character) => (character is >= First and <= Last ? character : '?') - First;
}
