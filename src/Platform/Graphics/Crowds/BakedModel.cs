namespace Fivefold.Platform.Graphics.Crowds;

/// <summary>
/// A model with every frame of its clips worked out beforehand into square textures, two pixels a vertex, so that a whole crowd
/// is one draw call. Each clip starts on a texture of its own. Keep it in a static field.
/// </summary>
/// <remarks>
/// The textures are counted as square, but are laid out one under another only as tall as their frames reach: a crowd's short clips
/// fill a fraction of one, and the rest would be memory for nothing.
/// </remarks>
public sealed class BakedModel
{
    public const int TextureSize = 256;
    public const int PixelsPerTexture = TextureSize * TextureSize;

    private readonly Lazy<BakedClip[]> _clips;
    private int _rowsPerTexture;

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

    /// <summary>Rows of <see cref="TextureSize"/> pixels that each texture takes up in <see cref="BakePixels"/>.</summary>
    public int RowsPerTexture
    {
        get
        {
            // Asked for by each of a crowd's models in each frame.
            if (_rowsPerTexture == 0)
                _rowsPerTexture = (Clips.Max(clip => clip.MostPixelsInATexture) + TextureSize - 1) / TextureSize;
            return _rowsPerTexture;
        }
    }

    public int PixelCount => TextureCount * RowsPerTexture * TextureSize;

    /// <summary>Where a frame starts in <see cref="BakePixels"/>.</summary>
    public int PixelOf(float textureIndex, float pixelOffset) => (int)textureIndex * RowsPerTexture * TextureSize + (int)pixelOffset;

    /// <summary>
    /// All the textures, one after another and <see cref="TextureSize"/> pixels wide: each vertex's position, then its normal.
    /// Only a window needs them.
    /// </summary>
    /// <param name="buffer">Is filled and returned, if it is long enough: <see cref="PixelCount"/> are used.</param>
    public Vector4[] BakePixels(Vector4[]? buffer = null)
    {
        var pixels = buffer?.Length >= PixelCount ? buffer : new Vector4[PixelCount];
        var pose = new Matrix4x4[Model.Skeleton.Count];
        foreach (var clip in Clips)
        {
            for (var frame = 0; frame < clip.FrameCount; frame++)
            {
                Model.Skeleton.Evaluate(clip.Source, frame / (clip.IsLooping ? clip.FrameCount : clip.FrameCount - 1f), pose);
                var (pixelOffset, textureIndex) = clip.Locate(frame);
                var pixel = PixelOf(textureIndex, pixelOffset);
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
