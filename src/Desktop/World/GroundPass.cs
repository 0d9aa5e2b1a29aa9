/*
 * Paints each ground's pattern into a square texture on first use, then draws the ground as a
 * rectangle or as triangles textured with it. BeginFrame has to come before Draw: it picks the
 * tile size for the letterbox and bakes missing tiles, which switches render targets. Draw then
 * lays out one ground at a time in a single shared batch and draws it before the next one
 * overwrites it. A pattern that doesn't compile ends in an AssetException that names the file at
 * fault.
 */
using Fivefold.Desktop.Windowing;
using Raylib_cs;

namespace Fivefold.Desktop.World;

/// <summary>Draws the grounds under the view, each with a tile that is painted once from its pattern's file.</summary>
internal sealed class GroundPass(QuadPass quads) : IDisposable
{
    /// <summary>
    /// The vignette's smoothstep takes the squared distance from the centre: about 2% of its colour
    /// is mixed in at the centre, and 91% where onScreen is (1, 1).
    /// </summary>
    private const string FragmentShader = """
        in vec2 uv;
        in vec4 paint;
        in vec3 clip;
        uniform sampler2D tile;
        uniform vec4 vignette;
        out vec4 colour;

        void main() {
            vec2 onScreen = clip.xy / clip.z;
            vec3 light = mix(vec3(1.06, 1.05, 1.02), vignette.rgb, smoothstep(-.2, 2.5, dot(onScreen, onScreen)));
            colour = vec4(texture(tile, uv).rgb * paint.rgb * light, 1);
        }
        """;

    /// <summary>
    /// The blank first line keeps this apart from a pattern file that doesn't end in a line break.
    /// Bake puts the function's name in place of PATTERN.
    /// </summary>
    private const string PaintTile = """

        in vec2 fragTexCoord;
        out vec4 colour;
        void main() { colour = vec4(PATTERN(vec2(fragTexCoord.x, 1. - fragTexCoord.y) * TILE), 1); }
        """;

    private const string CommonFile = "Grounds/common.glsl";

    private readonly ShaderProgram _program = new(QuadPass.VertexShader, FragmentShader);
    private readonly GpuCache<(string Pattern, int Size), Texture2D> _tiles = new(key => Bake(key.Pattern, key.Size), Raylib.UnloadTexture);
    private readonly QuadBatch _quad = new(null);
    private int _tileSize;

    /// <summary>May paint into textures, so it comes before the frame's viewport is set.</summary>
    public void BeginFrame(DrawList list, Letterbox letterbox)
    {
        _tiles.EndFrame();
        // The size is part of the cache's key: when a window grows from 600 to 800 pixels wide,
        // 2048-pixel tiles are baked and the 1536-pixel ones expire unused.
        _tileSize = letterbox.Width switch { <= 640 => 1536, <= 900 => 2048, _ => 3072 };
        foreach (var ground in list.Grounds)
            _ = _tiles[(ground.Pattern, _tileSize)];
    }

    public void Draw(DrawList list)
    {
        foreach (var ground in list.Grounds)
        {
            LayOut(ground, list.View);
            _program.Use(list.View.WorldToClip, _tiles[(ground.Pattern, _tileSize)].Id);
            _program.Set("vignette", ground.Vignette.ToVector4());
            quads.Draw(_quad);
        }
    }

    public void ForgetScene() => _tiles.Clear();

    public void Dispose()
    {
        _program.Dispose();
        _tiles.Dispose();
    }

    private void LayOut(Ground ground, in CameraView view)
    {
        // The shift is added to the texture position, so a negative one moves the pattern along
        // the drift.
        var (height, shift, paint) = (ground.Transform.Position.Y, -ground.Drift * Time.Now, new QuadPaint(ground.Color));
        var area = view.Footprint(height).Inflate(1f);
        _quad.Clear();
        if (ground.Patch is not { } patch)
        {
            // Derived from the position on the ground, not on the screen, so the pattern stays put
            // while the camera moves. It runs past 1 and relies on the texture repeating.
            var uv = new Rect((area.Min + shift) / Ground.TileSize, area.Size / Ground.TileSize);
            _quad.Add(uv, area.Center.OnGround(height), Vector3.Right * area.Width / 2f, Vector3.Forward * area.Height / 2f, paint);
            return;
        }

        // A patch is a plain list of corners, three to a triangle, so its count has to be a
        // multiple of three.
        for (var i = 0; i < patch.Count; i += 3)
        {
            var (a, b, c) = (patch[i], patch[i + 1], patch[i + 2]);
            // Compares bounding boxes: it may keep a triangle that is just out of view, but
            // doesn't drop one that is in view.
            if (area.Overlaps(Rect.Between(Vector2.Min(Vector2.Min(a, b), c), Vector2.Max(Vector2.Max(a, b), c))))
                _quad.AddTriangle([a, b, c], height, shift, 1f / Ground.TileSize, paint);
        }
    }

    /// <summary>Also gives the driver's first word on a shader that doesn't compile; its lines count from the top of each file.</summary>
    private static ShaderProgram Compile(string source, out string complaint)
    {
        var program = NativeWindow.HearShaderMessages(() => new ShaderProgram(null, source, $"TILE {(int)Ground.TileSize}."), out var heard);
        var lines = heard.SelectMany(message => message.Split('\n')).Select(line => line.Trim());
        // Takes the first line that mentions an error. "SHADER: Compile error: 0:12: error: x"
        // gives "0:12: error: x", while other lines starting with SHADER are blanked so that they
        // can't be chosen.
        complaint = lines.Select(line => line.Split("Compile error:", 2) is [_, var after] ? after.Trim() : line.StartsWith("SHADER") ? "" : line)
            .FirstOrDefault(line => line.Contains("error", StringComparison.OrdinalIgnoreCase)) ?? "the driver doesn't say why";
        return program;
    }

    /// <summary>An empty file compiles, and the mistake would then be blamed on the file that calls into it.</summary>
    private static string ReadShader(string file)
    {
        var text = Engine.Current.Assets.ReadText(file);
        return !string.IsNullOrWhiteSpace(text) ? text : throw new AssetException(file, "", "the file is empty: put the game's own shader back");
    }

    private static Texture2D Bake(string pattern, int size)
    {
        // "water#deep" calls deep in Grounds/water.glsl; plain "water" calls ground in the same
        // file.
        var (name, function) = pattern.Split('#') is [var before, var after] ? (before, after) : (pattern, "ground");
        var file = $"Grounds/{name}.glsl";
        var common = "#line 1\n" + ReadShader(CommonFile) + "\n#line 1\n";
        using var program = Compile(common + ReadShader(file) + PaintTile.Replace("PATTERN", function), out var complaint);
        if (!program.IsCompiled)
        {
            // The shared functions come first, and a mistake in them would otherwise be blamed on every pattern.
            using var alone = Compile(common + "void main() {}", out var commonComplaint);
            throw alone.IsCompiled
                ? new AssetException(file, "", $"expected a shader that compiles: {complaint}")
                : new AssetException(CommonFile, "", $"expected a shader that compiles: {commonComplaint}");
        }

        // Starts undefined, which does no harm because the rectangle drawn below covers every
        // pixel.
        var tile = Gpu.LoadTexture<byte>([], size, size, PixelFormat.UncompressedR8G8B8A8);
        var target = new RenderTexture2D { Id = Rlgl.LoadFramebuffer(), Texture = tile };
        Rlgl.FramebufferAttach(target.Id, tile.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Raylib.BeginTextureMode(target);
        Raylib.BeginShaderMode(program.Shader);
        // A one-pixel source stretched over the whole target makes fragTexCoord run from 0 to 1
        // across the tile.
        var white = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1 };
        Raylib.DrawTexturePro(white, new Rectangle(0f, 0f, 1f, 1f), new Rectangle(0f, 0f, size, size), default, 0f, Raylib_cs.Color.White);
        // Raylib batches its drawing; this flushes the rectangle while the pattern's shader is
        // still in use.
        Raylib.EndShaderMode();
        Raylib.EndTextureMode();
        // Frees only the framebuffer; the tile lives on and belongs to the cache.
        Rlgl.UnloadFramebuffer(target.Id);

        if (NativeWindow.IsSoftware)
        {
            Raylib.SetTextureFilter(tile, TextureFilter.Bilinear);
            return tile;
        }
        // Mipmaps are made from the painted pixels, so this can't come earlier. The anisotropic
        // setting then adds to the trilinear filter and doesn't replace it.
        tile = Gpu.Smoothed(tile);
        Raylib.SetTextureFilter(tile, TextureFilter.Anisotropic4X);
        return tile;
    }
}
