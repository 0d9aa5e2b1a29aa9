/*
 * Paints a UI tree through raylib's immediate-mode batch. A frame starts in the private Draw,
 * which flushes earlier drawing, adopts the letterbox and sets blending and shader; the tree then
 * calls back into the IPainter methods. Those turn canvas points, with y up, into window pixels,
 * with y down, and send them through Emit. Pictures and glyphs come as rasters from two caches
 * that share one store, made for the current scale and dropped together when the scale settles or
 * memory runs high.
 */
using System.Runtime.InteropServices;
using Fivefold.Desktop.Windowing;
using Fivefold.Platform.Ui;
using Raylib_cs;
using Color = Fivefold.Platform.Graphics.Color;

namespace Fivefold.Desktop.Canvases;

/// <summary>Draws an engine's canvases into the window, as quads in one running batch.</summary>
internal sealed class CanvasRenderer : IPainter, IDisposable
{
    // While the window is being resized the old rasters are stretched; new ones are made once it has kept a size this long.
    private const int FramesToSettle = 8;

    // Past so many bytes, on the card and in the packed pixels of the large pictures, all rasters are dropped, and made again as they
    // are needed. That costs a hitch, except between scenes: there little is kept, or a battle would start with the map's and the
    // lobby's pictures still on top of its own.
    private const long BytesKept = 256L << 20, BytesKeptBetweenScenes = 8L << 20;

    /// <summary>
    /// Passed in and not disposed here; the caller owns it.
    /// </summary>
    private readonly SpriteCache _sprites;
    /// <summary>
    /// Holds the textures for both sprites and glyphs, so clearing it must go with clearing both
    /// caches.
    /// </summary>
    private readonly RasterStore _store = new();
    private readonly GlyphCache _glyphs;
    private readonly CanvasShaders _shaders = new();
    /// <summary>
    /// Clips in window pixels that PopClip returns to.
    /// </summary>
    private readonly Stack<Rect> _outerClips = [];
    private RenderTexture2D _windowCopy;
    private Letterbox _letterbox;
    private Matrix3x2 _canvasToWindow;
    /// <summary>
    /// Transform times _canvasToWindow, worked out only when Transform is set. A painter must
    /// therefore set Transform in each frame before drawing, or a resized window would still use
    /// the old product.
    /// </summary>
    private Matrix3x2 _toWindow;
    private Rect _clip;
    /// <summary>
    /// Pixels per canvas unit at which rasters are made. It lags behind the letterbox's scale
    /// during a resize and is 0 before the first frame.
    /// </summary>
    private float _rasterScale;
    private int _framesAtThisSize;

    public CanvasRenderer(SpriteCache sprites) => (_sprites, _glyphs) = (sprites, new GlyphCache(_store));

    public Matrix3x2 Transform
    {
        get;
        // Vectors are rows here, so the left matrix applies first: local to canvas, then canvas to
        // window.
        set => (field, _toWindow) = (value, value * _canvasToWindow);
    }

    /// <summary>
    /// Multiplied into alpha by Emit. It starts at 0, which blanks all vertices, so a painter has
    /// to set it.
    /// </summary>
    public float Opacity { get; set; }

    private long BytesHeld => _store.Bytes + _sprites.PackedBytes;

    /// <summary>Neither turned nor scaled, so that it can sit on whole pixels.</summary>
    private bool IsUpright => Transform is { M11: 1f, M12: 0f, M21: 0f, M22: 1f };

    public void Draw(UiSystem ui, Letterbox letterbox) => Draw(letterbox, ui, static (ui, painter) => ui.Paint(painter));

    /// <summary>Draws once with each of the rarer shaders, into a frame that is not shown.</summary>
    public void WarmUp(Letterbox letterbox) => Draw(letterbox, new Rect(Vector2.Zero, Screen.Size), static (screen, painter) =>
    {
        painter.Transform = Matrix3x2.Identity;
        // One hole is passed on purpose: with an empty list DrawDim would draw a plain rectangle
        // and never touch its shader.
        painter.DrawDim(screen, Color.White, [(screen, 0f)]);
        foreach (var kind in Enum.GetValues<ScreenEffectKind>())
            painter.DrawEffect(kind, 0f, Color.White);
    });

    /// <summary>
    /// Draws the vertices as a fan around the first one, so the outline must be convex or at least
    /// visible whole from that corner.
    /// </summary>
    public void DrawPolygon(ReadOnlySpan<UiVertex> vertices, in Brush brush)
    {
        // Lives on the stack, so polygons must stay small.
        Span<Vector2> points = stackalloc Vector2[vertices.Length];
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var i = 0; i < points.Length; i++)
        {
            var point = Vector2.Transform(vertices[i].Position, _toWindow);
            // Upright shapes get crisp edges on whole pixels. Turned or scaled ones keep their
            // fractions, or they would jitter while moving.
            points[i] = IsUpright ? Snap(point) : point;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        // Tested before the raster is fetched, so a picture outside the clip costs no raster.
        if (points.Length < 3 || !_clip.Overlaps(Rect.Between(min, max)))
            return;

        if ((brush.Sprite is null ? _store.White : _sprites.GetRaster(brush.Sprite, brush.Density, _rasterScale, _store)) is not { } raster)
            return;

        // One number carries two effects: positive is grey, negative is brightness. Grey wins when
        // both are set; with no grey, a brightness of 0.3 becomes -0.3.
        var tone = brush.Grey > 0f ? brush.Grey : -brush.Brightness;
        BeginQuads(raster.Texture);
        // Each quad is two blades of the fan; an odd last blade repeats its corner.
        for (var first = 1; first < points.Length - 1; first += 2)
        {
            for (var corner = 0; corner < 4; corner++)
            {
                // With five points the quads are 0, 1, 2, 3 and then 0, 3, 4, 4, where Math.Min
                // repeats the last corner.
                var i = corner == 0 ? 0 : Math.Min(first + corner - 1, points.Length - 1);
                var uv = raster.Uv.Min + raster.Uv.Size * new Vector2(vertices[i].Uv.X, 1f - vertices[i].Uv.Y);
                Emit(points[i], uv, vertices[i].Color, tone, brush.IsAdditive);
            }
        }
        Rlgl.End();
    }

    public void DrawGlyph(in GlyphShape shape, Vector2 origin, Color top, Color bottom, float density)
    {
        var pen = Vector2.Transform(origin, _toWindow);
        // Twice the glyph's size in window pixels, a generous margin because only the pen position
        // is tested against the clip.
        var reach = 2f * shape.Size * new Vector2(_toWindow.M21, _toWindow.M22).Length();
        if (top.A <= 0f || !_clip.Inflate(reach).Contains(pen))
            return;

        var pixelsPerUnit = density * _rasterScale;
        var phase = 0;
        if (IsUpright)
        {
            // Splits the pen into a whole pixel and a phase, so glyphs keep subpixel spacing
            // without blur. With 4 phases, 10.3 rounds to 41 quarters: pixel 10, phase 1. At 10.9
            // it rounds to 44, which is pixel 11, phase 0.
            var x = MathF.Round(pen.X * GlyphCache.Phases);
            pen = new Vector2(MathF.Floor(x / GlyphCache.Phases), Snap(pen).Y);
            phase = (int)(x - pen.X * GlyphCache.Phases);
        }

        var (raster, offset) = _glyphs.Get(shape, pixelsPerUnit, phase);
        var capHeight = shape.Size * shape.Typeface.CapHeight;
        BeginQuads(raster.Texture);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)])
        {
            // The raster counts in pixels downwards and the canvas in units upwards, hence the
            // flip and the division.
            var local = (offset + corner * new Vector2(raster.Width, raster.Height)) * new Vector2(1f, -1f) / pixelsPerUnit;
            // The blend is 0 on the baseline and 1 at cap height, so all letters of a line share
            // one gradient.
            var color = Color.Lerp(bottom, top, local.Y / capHeight);
            Emit(pen + Vector2.TransformNormal(local, _toWindow), raster.Uv.Min + raster.Uv.Size * corner, color);
        }
        Rlgl.End();
    }

    public void DrawDim(Rect rect, Color color, ReadOnlySpan<(Rect Rect, float Radius)> holes)
    {
        if (holes.IsEmpty)
        {
            this.DrawRect(rect, color);
            return;
        }

        // Holes beyond the shader's limit are left out.
        var count = Math.Min(holes.Length, CanvasShaders.MaxHoles);
        Span<Vector4> boxes = stackalloc Vector4[count];
        Span<float> radii = stackalloc float[count];
        for (var i = 0; i < count; i++)
            (boxes[i], radii[i]) = (new Vector4(holes[i].Rect.Center, holes[i].Rect.Width / 2f, holes[i].Rect.Height / 2f), holes[i].Radius);

        var shader = _shaders.Dim;
        // Boxes hold centre and half size: a hole of 100 by 40 around (300, 200) becomes (300,
        // 200, 50, 20). Holes are not put through Transform, so they must be given in canvas
        // coordinates, which is also what the uv carries.
        Raylib.SetShaderValueV(shader, Raylib.GetShaderLocation(shader, "holes"), boxes, ShaderUniformDataType.Vec4, count);
        Raylib.SetShaderValueV(shader, Raylib.GetShaderLocation(shader, "radii"), radii, ShaderUniformDataType.Float, count);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "holeCount"), count, ShaderUniformDataType.Int);
        DrawWith(shader, _store.White.Texture, rect.Transformed(Transform), Vector2.One, color);
    }

    public void DrawEffect(ScreenEffectKind kind, float progress, Color color)
    {
        var shader = kind == ScreenEffectKind.Pixelate ? _shaders.Pixelate : _shaders.Burn;
        // The copy is taken now, so Pixelate works on what has been drawn up to this call.
        var texture = kind == ScreenEffectKind.Pixelate ? CopyWindow() : _store.White.Texture;
        // Y is counted from the bottom of the window: in a window 1000 high, a letterbox at 100
        // with height 700 gives 200.
        var area = new Vector4(_letterbox.X, Raylib.GetScreenHeight() - _letterbox.Y - _letterbox.Height, _letterbox.Width, _letterbox.Height);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "progress"), progress, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "area"), area, ShaderUniformDataType.Vec4);
        DrawWith(shader, texture, new Rect(Vector2.Zero, Screen.Size), Vector2.One / Screen.Size, color);
    }

    public void PushClip(Rect rect)
    {
        _outerClips.Push(_clip);
        // Intersecting means an inner clip can only shrink the outer one. Each push needs its pop.
        SetClip(_clip.Intersect(rect.Transformed(_toWindow)));
    }

    public void PopClip() => SetClip(_outerClips.Pop());

    /// <summary>
    /// Uses the much lower limit, as a hitch matters little between scenes.
    /// </summary>
    public void ForgetScene()
    {
        if (BytesHeld > BytesKeptBetweenScenes)
            ForgetRasters();
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(_windowCopy);
        _shaders.Dispose();
        _glyphs.Dispose();
        _store.Dispose();
    }

    // The library's own binding of this function lacks its parameters.
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static extern void BlitFramebuffer(int x, int y, int width, int height, int toX, int toY, int toWidth, int toHeight, int buffers);

    /// <summary>
    /// Rounding sends halves to the even number, so 2.5 and 3.5 would become 2 and 4. The small
    /// push makes them 3 and 4, which keeps widths equal.
    /// </summary>
    private static Vector2 Snap(Vector2 point) => Vector2.Round(point + new Vector2(0.01f));

    private static void BeginQuads(Texture2D texture)
    {
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
    }

    private void Draw<T>(Letterbox letterbox, T subject, Action<T, IPainter> paint)
    {
        // Flushes what was batched before, so that it is drawn with its own state and not the one
        // set below.
        Rlgl.DrawRenderBatchActive();
        Adopt(letterbox);
        _sprites.BeginFrame(_store);
        // The flip of y, and any mirroring transform, reverses the winding of quads, which culling
        // would then hide.
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.BeginShaderMode(_shaders.Sprites);

        paint(subject, this);

        Raylib.EndShaderMode();
        Raylib.EndBlendMode();
        Raylib.EndScissorMode();
        Rlgl.SetTexture(0);
        Rlgl.EnableBackfaceCulling();
    }

    // With premultiplied blending, colour without alpha is added light.
    private void Emit(Vector2 point, Vector2 uv, Color color, float tone = 0f, bool isAdditive = false)
    {
        var alpha = Maths.Clamp01(color.A * Opacity);
        Rlgl.Color4f(Maths.Clamp01(color.R) * alpha, Maths.Clamp01(color.G) * alpha, Maths.Clamp01(color.B) * alpha, isAdditive ? 0f : alpha);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        // Depth is not needed for flat drawing, so z takes the tone to the shader.
        Rlgl.Vertex3f(point.X, point.Y, tone);
    }

    private void Adopt(Letterbox letterbox)
    {
        // Compares with the letterbox of the previous frame, so it must run before _letterbox is
        // replaced.
        _framesAtThisSize = letterbox.Height == _letterbox.Height ? _framesAtThisSize + 1 : 0;
        if (_rasterScale == 0f)
            _rasterScale = letterbox.Scale;
        // Running out of room also adopts the new scale at once, since everything is made again
        // anyway.
        if (BytesHeld > BytesKept || (_rasterScale != letterbox.Scale && _framesAtThisSize >= FramesToSettle))
        {
            _rasterScale = letterbox.Scale;
            ForgetRasters();
        }

        _letterbox = letterbox;
        _canvasToWindow = Matrix3x2.CreateScale(letterbox.Scale, -letterbox.Scale) * Matrix3x2.CreateTranslation(letterbox.ToPixel(Vector2.Zero));
        // Drops clips left over from a frame that did not pop them all.
        _outerClips.Clear();
        SetClip(new Rect(letterbox.X, letterbox.Y, letterbox.Width, letterbox.Height));
    }

    private void ForgetRasters()
    {
        // Both caches let go along with the store, or they would hand out textures that no longer
        // exist.
        _sprites.ForgetRasters();
        _glyphs.ForgetRasters();
        _store.Clear();
    }

    private void SetClip(Rect clip)
    {
        _clip = clip;
        // Rounds the edges and not the size, so neighbouring clips meet without a gap: 10.4 to
        // 20.6 becomes 10 to 21, a width of 11. _clip keeps the exact values for culling and
        // nesting.
        var (min, max) = (Snap(clip.Min), Snap(clip.Max));
        Raylib.BeginScissorMode((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <summary>Fills a part of the canvas through a shader whose uv is the point on the canvas times a scale.</summary>
    private void DrawWith(Shader shader, Texture2D texture, Rect area, Vector2 uvScale, Color color)
    {
        Raylib.BeginShaderMode(shader);
        BeginQuads(texture);
        foreach (var corner in (ReadOnlySpan<Vector2>)[area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y)])
            Emit(Snap(_letterbox.ToPixel(corner)), corner * uvScale, color);
        Rlgl.End();
        // Changing the shader flushes the batch, so the quad is drawn with the uniforms just set
        // and the next caller may change them.
        Raylib.BeginShaderMode(_shaders.Sprites);
    }

    private Texture2D CopyWindow()
    {
        const uint readFramebuffer = 0x8CA8, drawFramebuffer = 0x8CA9;
        const int colorBuffer = 0x4000;

        // Quads still waiting in the batch would otherwise be missing from the copy.
        Rlgl.DrawRenderBatchActive();
        var (width, height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        // Also true on first use, when the empty texture has a width of 0.
        if (_windowCopy.Texture.Width != width || _windowCopy.Texture.Height != height)
        {
            Raylib.UnloadRenderTexture(_windowCopy);
            _windowCopy = Raylib.LoadRenderTexture(width, height);
        }

        Rlgl.BindFramebuffer(readFramebuffer, 0);
        Rlgl.BindFramebuffer(drawFramebuffer, _windowCopy.Id);
        BlitFramebuffer(0, 0, width, height, 0, 0, width, height, colorBuffer);
        // Binds the window again, so later drawing does not land in the copy.
        Rlgl.DisableFramebuffer();
        return _windowCopy.Texture;
    }
}
