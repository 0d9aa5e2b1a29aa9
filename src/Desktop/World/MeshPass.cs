using Raylib_cs;
using Mesh = Fivefold.Platform.Graphics.Meshes.Mesh;

namespace Fivefold.Desktop.World;

/// <summary>Draws a frame's meshes, one call for each batch.</summary>
internal sealed unsafe class MeshPass : IDisposable
{
    private const int PoseWidth = BakedModel.TextureSize;
    private const PixelFormat PoseFormat = PixelFormat.UncompressedR32G32B32A32;

    private readonly StreamBuffer<MeshInstance> _instances = new(8192);
    private readonly Dictionary<(Surface, string Motion), ShaderProgram> _programs = [];
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(mesh), mesh => mesh.Dispose());
    private readonly GpuCache<BakedModel, Texture2D> _bakedFrames;

    // Reused: a new array of this size sets off a full collection in mid-fight.
    private Vector4[] _bakedPixels = new Vector4[4 * BakedModel.PixelsPerTexture];
    private Vector4[] _bonePixels = [];
    private Texture2D _bones;

    public MeshPass() => _bakedFrames = new(Bake, Raylib.UnloadTexture);

    public void BeginFrame(DrawList list)
    {
        _meshes.EndFrame();
        _bakedFrames.EndFrame();
        if (list.Bones.IsEmpty)
            return;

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

    public void Draw(DrawList list, Surface surface, float outlineWidth)
    {
        var worldToClip = list.View.WorldToClip;
        var eyeAndOutline = new Vector4(-list.View.Rotation.Rotate(Vector3.Forward), outlineWidth);
        foreach (var batch in list.Meshes)
        {
            var style = batch.Style;
            if (style.Surface != surface || batch.Instances.IsEmpty || style.Mesh.TriangleCount == 0)
                continue;

            var program = ProgramFor(style);
            program.Use(worldToClip, style.Baked is null ? _bones.Id : _bakedFrames[style.Baked].Id);
            program.Set("eyeAndOutline", eyeAndOutline);
            _meshes[style.Mesh].Draw(_instances, batch.Instances, withHull: surface == Surface.Solid);
        }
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
        _bakedPixels = model.BakePixels(_bakedPixels);
        return Gpu.LoadTexture<Vector4>(_bakedPixels, PoseWidth, model.PixelCount / PoseWidth, PoseFormat);
    }

    private ShaderProgram ProgramFor(in MeshStyle style)
    {
        var surface = style.Surface == Surface.Faded ? Surface.Solid : style.Surface;
        var motion = style.IsCrossfading ? "CROSSFADING" : style.Baked is not null ? "BAKED" : style.IsPosed ? "POSED" : "STILL";
        if (!_programs.TryGetValue((surface, motion), out var program))
            _programs[(surface, motion)] = program = new ShaderProgram(MeshShaders.Vertex, MeshShaders.Fragment, surface.ToString(), motion);
        return program;
    }
}
