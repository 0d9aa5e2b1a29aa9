namespace Fivefold.Platform.Graphics.Crowds;

/// <summary>
/// A model with every frame of its clips worked out beforehand into square textures, two pixels a vertex, so that a whole crowd
/// is one draw call. Each clip starts on a texture of its own. Keep it in a static field.
/// </summary>
public sealed class BakedModel
{
    public const int TextureSize = 256;
    public const int PixelsPerTexture = TextureSize * TextureSize;

    private readonly Lazy<BakedClip[]> _clips;

    public BakedModel(Model model, params AnimationClip[] clips)
    {
        Model = model;
        _clips = new Lazy<BakedClip[]>(() =>
        {
            var baked = new BakedClip[clips.Length];
            for (var i = 0; i < clips.Length; i++)
                baked[i] = new BakedClip(this, clips[i], firstTexture: i == 0 ? 0 : baked[i - 1].FirstTexture + baked[i - 1].TextureCount);
            return baked;
        });
    }

    public Model Model { get; }
    public IReadOnlyList<BakedClip> Clips => _clips.Value;
    public int TextureCount => Clips.Sum(clip => clip.TextureCount);

    /// <summary>All the textures, one after another: each vertex's position, then its normal. Only a window needs them.</summary>
    /// <param name="buffer">Is filled and returned, if it is long enough.</param>
    public Vector4[] BakePixels(Vector4[]? buffer = null)
    {
        var pixels = buffer?.Length >= TextureCount * PixelsPerTexture ? buffer : new Vector4[TextureCount * PixelsPerTexture];
        var pose = new Matrix4x4[Model.Skeleton.Count];
        foreach (var clip in Clips)
        {
            for (var frame = 0; frame < clip.FrameCount; frame++)
            {
                Model.Skeleton.Evaluate(clip.Source, frame / (clip.IsLooping ? clip.FrameCount : clip.FrameCount - 1f), pose);
                var (pixelOffset, textureIndex) = clip.Locate(frame);
                var pixel = textureIndex * PixelsPerTexture + pixelOffset;
                foreach (ref readonly var vertex in Model.Mesh.Vertices)
                {
                    pixels[pixel++] = Vector4.Transform(vertex.Position, pose[vertex.Bone]);
                    pixels[pixel++] = Vector3.TransformNormal(vertex.Normal, pose[vertex.Bone]).AsVector4();
                }
            }
        }
        return pixels;
    }
}
