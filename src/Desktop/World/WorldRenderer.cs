using Fivefold.Desktop.Windowing;
using Raylib_cs;

namespace Fivefold.Desktop.World;

/// <summary>Draws what the main camera sees into the letterbox. All colours are blended premultiplied.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private static readonly Matrix4x4 CanvasToClip = Matrix4x4.CreateOrthographicOffCenter(0f, Screen.Width, 0f, Screen.Height, -1f, 1f);

    private readonly DrawList _list = new();
    private readonly MeshPass _meshes = new();
    private readonly QuadPass _quads = new();
    private readonly QuadBatch _glyphs = new(null);
    private readonly GroundPass _ground;
    private readonly Lazy<Texture2D> _shapes;
    private readonly Lazy<WorldFont> _font = new(() => new WorldFont(Engine.Current.Assets.ReadBytes("Fonts/Play-Bold.ttf")));
    private readonly Func<Sprite, Texture2D> _textureOf;
    private bool _isWarm;

    public WorldRenderer(Func<Sprite, Texture2D> textureOf)
    {
        _textureOf = textureOf;
        _ground = new GroundPass(_quads);
        var sheet = Task.Run(ShapeSheet.Paint);
        _shapes = new(() => Gpu.Smoothed(Gpu.LoadTexture<byte>(sheet.Result, ShapeSheet.Size, ShapeSheet.Size, PixelFormat.UncompressedGrayscale)));
    }

    /// <summary>Comes first in a frame.</summary>
    public void Draw(Letterbox letterbox)
    {
        _list.Collect();
        if (_list.Camera is not null && !_isWarm)
            WarmUp();
        _meshes.BeginFrame(_list);
        _ground.BeginFrame(_list, letterbox);
        Raylib.ClearBackground(Raylib.ColorFromNormalized(_list.Camera?.Background.ToVector4() ?? Vector4.UnitW));
        if (_list.Camera is not { } camera)
            return;

        var worldToClip = _list.View.WorldToClip;
        Begin(letterbox);

        // Solids before the ground, which then needn't be shaded where they stand.
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        _meshes.Draw(_list, Surface.Solid, camera.OutlineWidth);
        Rlgl.DisableBackfaceCulling();
        _ground.Draw(_list);

        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        DrawLayer(QuadLayer.Shadows, worldToClip);
        DrawLayer(QuadLayer.Ground, worldToClip);
        _meshes.Draw(_list, Surface.Veil, 0f);

        Rlgl.EnableBackfaceCulling();
        _meshes.Draw(_list, Surface.Fresnel, 0f);
        Rlgl.EnableDepthMask();
        _meshes.Draw(_list, Surface.Faded, 0f);

        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        _quads.SetClearings(_list.Clearings, _list.Clearance);
        DrawLayer(QuadLayer.Air, worldToClip);
        DrawLayer(QuadLayer.WarningFills, worldToClip);
        DrawLayer(QuadLayer.Warnings, worldToClip);
        DrawSeenThroughOnTop(camera.OutlineWidth);
        DrawLayer(QuadLayer.Overlay, worldToClip);
        DrawText(worldToClip);
        End();
    }

    /// <summary>The effects that lie over the user interface.</summary>
    public void DrawOverCanvas(Letterbox letterbox)
    {
        Begin(letterbox);
        Rlgl.DisableBackfaceCulling();
        DrawLayer(QuadLayer.Canvas, CanvasToClip);
        End();
    }

    /// <summary>Makes the sheets of shapes and glyphs, and draws from one, into a frame that is not shown.</summary>
    public void WarmUpOverCanvas(Letterbox letterbox)
    {
        _ = _font.Value;
        AddSpeck(QuadLayer.Canvas, Vector3.Zero);
        DrawOverCanvas(letterbox);
    }

    public void ForgetScene()
    {
        _meshes.ForgetScene();
        _ground.ForgetScene();
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _ground.Dispose();
        _quads.Dispose();
        if (_shapes.IsValueCreated)
            Raylib.UnloadTexture(_shapes.Value);
        if (_font.IsValueCreated)
            _font.Value.Dispose();
    }

    private static void Begin(Letterbox letterbox)
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.Viewport(letterbox.X, Raylib.GetScreenHeight() - letterbox.Y - letterbox.Height, letterbox.Width, letterbox.Height);
    }

    private static void End()
    {
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableShader();
        Rlgl.Viewport(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Raylib.EndBlendMode();
    }

    // Drivers finish compiling a shader at its first draw call. Better all of them behind the loading screen than each in mid-fight.
    private void WarmUp()
    {
        _isWarm = true;
        var model = new Platform.Graphics.Meshes.Model(m => m.Box(default, Vector3.One, default));
        var still = new MeshStyle(model.Mesh);
        MeshStyle[] styles = [still, still with { IsPosed = true }, still with { Baked = new BakedModel(model, new AnimationClip("Rest", 1f)) }];
        var (nothing, pose) = (Matrix4x4.CreateScale(0f), _list.AddPose([Matrix4x4.Identity]));
        foreach (var surface in Enum.GetValues<Surface>())
        {
            foreach (var style in surface is Surface.Solid or Surface.Faded ? styles : [still])
                _list.AddMesh(style with { Surface = surface }, nothing, Platform.Graphics.Color.White, posePixel: style.IsPosed ? pose : 0f);
        }
        foreach (var style in styles)
        {
            var seenThrough = style with { SeenThrough = Platform.Graphics.Color.White };
            _list.AddMesh(seenThrough, nothing, Platform.Graphics.Color.White, posePixel: style.IsPosed ? pose : 0f);
        }
        var ahead = _list.View.FromViewport(new Vector2(0.5f), 10f);
        _list.AddText(" ", ahead, 1f, default);
        AddSpeck(QuadLayer.Ground, ahead);
        AddSpeck(QuadLayer.Air, ahead);
    }

    /// <summary>
    /// The meshes that are seen through, such as the squad, over all that the air lays on them: a crowd's badges, blasts and
    /// warnings; icons, bars and numbers stay over them, the numbers faint there. Their silhouettes where a mesh stands in front of
    /// them, and themselves again where none does, which the depth of their first drawing lets through. Drawn after the silhouettes,
    /// they don't hide one another's.
    /// </summary>
    private void DrawSeenThroughOnTop(float outlineWidth)
    {
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        _meshes.DrawSeenThrough(_list);
        Rlgl.DisableColorBlend();
        _meshes.Draw(_list, Surface.Solid, outlineWidth, isSeenThrough: true);
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
    }

    private void AddSpeck(QuadLayer layer, Vector3 at) => _list.Quads(layer).Add(Shape.Blob, at, Vector3.Right, Vector3.Up, default);

    private void DrawLayer(QuadLayer layer, in Matrix4x4 worldToClip)
    {
        foreach (var batch in _list.BatchesOf(layer))
        {
            if (batch.Vertices.IsEmpty)
                continue;
            var isInAir = layer is QuadLayer.Air or QuadLayer.WarningFills;
            if (batch.Sprite is null)
                (isInAir ? _quads.MaskedInAir : _quads.Masked).Use(worldToClip, _shapes.Value.Id);
            else
                (isInAir ? _quads.PicturedInAir : _quads.Pictured).Use(worldToClip, _textureOf(batch.Sprite).Id);
            _quads.Draw(batch);
        }
    }

    private void DrawText(in Matrix4x4 worldToClip)
    {
        if (_list.Texts.IsEmpty)
            return;
        _glyphs.Clear();
        _font.Value.LayOut(_list, _glyphs);
        _quads.Pictured.Use(worldToClip, _font.Value.Texture.Id);
        _quads.Draw(_glyphs);
    }
}
