/*
 * Draws the frame's mesh batches, choosing for each a shader by look and motion, a texture of
 * poses and an uploaded mesh. BeginFrame comes first: it ages the caches and uploads the frame's
 * bones, which the draws then read. Draw handles one surface per call, and DrawSeenThrough adds
 * silhouettes by turning the depth test round for a while. Meshes and baked frames are loaded on
 * first use and dropped by ForgetScene, whereas shaders and the bone texture stay until Dispose.
 */
using Raylib_cs;
using Mesh = Fivefold.Platform.Graphics.Meshes.Mesh;

namespace Fivefold.Desktop.World;

/// <summary>Draws a frame's meshes, one call for each batch.</summary>
internal sealed unsafe class MeshPass : IDisposable
{
    /// <summary>
    /// Has to be 256, because the vertex shader finds a pixel's column with &amp; 255 and its row
    /// with &gt;&gt; 8.
    /// </summary>
    private const int PoseWidth = BakedModel.TextureSize;
    private const PixelFormat PoseFormat = PixelFormat.UncompressedR32G32B32A32;

    // Asking an enum for its name boxes it, and this is asked for each batch of every frame.
    private static readonly string[] Looks = Enum.GetNames<Surface>();

    private readonly StreamBuffer<MeshInstance> _instances = new(8192);
    private readonly Dictionary<(string Look, string Motion), ShaderProgram> _programs = [];
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(mesh), mesh => mesh.Dispose());
    private readonly GpuCache<BakedModel, Texture2D> _bakedFrames;

    // Reused: a new array of this size sets off a full collection in mid-fight.
    private Vector4[] _bakedPixels = new Vector4[4 * BakedModel.PixelsPerTexture];
    private Vector4[] _bonePixels = [];
    private Texture2D _bones;

    /// <summary>
    /// Bake uses this instance's pixel array, so the cache can't be made in a field initialiser.
    /// </summary>
    public MeshPass() => _bakedFrames = new(Bake, Raylib.UnloadTexture);

    public void BeginFrame(DrawList list)
    {
        _meshes.EndFrame();
        _bakedFrames.EndFrame();
        if (list.Bones.IsEmpty)
            return;

        // At 256 pixels a row, 600 pixels need 3 rows; an exact multiple gets one to spare. A
        // texture that is too small is replaced by one of twice the rows needed, so slow growth
        // doesn't reallocate each frame.
        var rows = list.Bones.Length / PoseWidth + 1;
        if (rows > _bones.Height)
        {
            Raylib.UnloadTexture(_bones);
            _bonePixels = new Vector4[PoseWidth * rows * 2];
            _bones = Gpu.LoadTexture<Vector4>(_bonePixels, PoseWidth, rows * 2, PoseFormat);
        }
        list.Bones.CopyTo(_bonePixels);
        fixed (Vector4* pixels = _bonePixels)
            Rlgl.UpdateTexture(_bones.Id, 0, 0, PoseWidth, rows, PoseFormat, pixels);
    }

    /// <param name="isSeenThrough">Draws only the meshes that are, or only those that aren't; null for all.</param>
    public void Draw(DrawList list, Surface surface, float outlineWidth, bool? isSeenThrough = null)
    {
        var worldToClip = list.View.WorldToClip;
        var eyeAndOutline = new Vector4(-list.View.Rotation.Rotate(Vector3.Forward), outlineWidth);
        foreach (var batch in list.Meshes)
        {
            var style = batch.Style;
            // Empty batches are passed over before anything is looked up, so they neither compile
            // a shader nor upload a mesh.
            if (style.Surface != surface || batch.Instances.IsEmpty || style.Mesh.TriangleCount == 0
                || (isSeenThrough is { } only && only != style.SeenThrough.A > 0f))
                continue;

            var program = ProgramFor(style);
            // Bones and baked frames share one sampler. A still mesh gets the bone texture too,
            // but its shader doesn't read it.
            program.Use(worldToClip, style.Baked is null ? _bones.Id : _bakedFrames[style.Baked].Id);
            program.Set("eyeAndOutline", eyeAndOutline);
            // Faded surfaces share the Solid shader but are drawn without the hull.
            _meshes[style.Mesh].Draw(_instances, batch.Instances, withHull: surface == Surface.Solid);
        }
    }

    /// <summary>
    /// Where something already drawn stands in front of a mesh that is seen through, its silhouette. Costs nothing without one.
    /// Meshes that are seen through, drawn afterwards, don't hide one another's.
    /// </summary>
    public void DrawSeenThrough(DrawList list)
    {
        var worldToClip = list.View.WorldToClip;
        var eye = new Vector4(-list.View.Rotation.Rotate(Vector3.Forward), 0f);
        var isBehind = false;
        foreach (var batch in list.Meshes)
        {
            var style = batch.Style;
            if (style.SeenThrough.A <= 0f || batch.Instances.IsEmpty || style.Mesh.TriangleCount == 0)
                continue;
            // The depth test is switched only at the first batch that needs it. If the driver
            // can't, nothing has changed yet and there is nothing to restore.
            if (!isBehind && !(isBehind = Gpu.TryDrawBehind()))
                return;
            Rlgl.EnableColorBlend();

            var program = ProgramFor(style, "Silhouette");
            program.Use(worldToClip, style.Baked is null ? _bones.Id : _bakedFrames[style.Baked].Id);
            program.Set("eyeAndOutline", eye);
            var color = style.SeenThrough;
            // Premultiplied, as the shader expects: (1, .5, 0) at alpha .5 becomes (.5, .25, 0,
            // .5).
            program.Set("silhouette", new Vector4(color.R * color.A, color.G * color.A, color.B * color.A, color.A));
            _meshes[style.Mesh].Draw(_instances, batch.Instances, withHull: false);
        }
        if (isBehind)
            Gpu.DrawInFront();
    }

    public void ForgetScene()
    {
        _meshes.Clear();
        _bakedFrames.Clear();
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
            program.Dispose();
        _instances.Dispose();
        _meshes.Dispose();
        _bakedFrames.Dispose();
        Raylib.UnloadTexture(_bones);
    }

    private Texture2D Bake(BakedModel model)
    {
        // Keeps the array that comes back for the next model; the upload has copied the pixels by
        // then. The row count is a whole division, so PixelCount has to fill its rows.
        _bakedPixels = model.BakePixels(_bakedPixels);
        return Gpu.LoadTexture<Vector4>(_bakedPixels, PoseWidth, model.PixelCount / PoseWidth, PoseFormat);
    }

    private ShaderProgram ProgramFor(in MeshStyle style, string? look = null)
    {
        // Indexed by the enum's value, so Surface has to count up from 0 without gaps. The names
        // are also what the shaders test with defined(), so a renamed member would fall through to
        // another branch.
        look ??= Looks[(int)(style.Surface == Surface.Faded ? Surface.Solid : style.Surface)];
        // Crossfading is asked first: such a mesh reads baked frames as well, and BAKED would show
        // only one of the two it blends.
        var motion = style.IsCrossfading ? "CROSSFADING" : style.Baked is not null ? "BAKED" : style.IsPosed ? "POSED" : "STILL";
        if (!_programs.TryGetValue((look, motion), out var program))
            _programs[(look, motion)] = program = new ShaderProgram(MeshShaders.Vertex, MeshShaders.Fragment, look, motion);
        return program;
    }
}
