/*
 * Works out how many frames a clip is sampled into and which texture and pixel each one starts at.
 * BakedModel chains its clips by first texture and texture count, fills the pixels through Locate,
 * and playback finds them again through FrameAt and Locate, so both sides must share this
 * arithmetic.
 */
namespace Fivefold.Platform.Graphics.Crowds;

public enum WrapMode
{
    Once = 1,
    Loop = 2,
    PingPong = 4,
}

/// <summary>One clip of a <see cref="BakedModel"/>, and where its frames lie.</summary>
public sealed class BakedClip
{
    private const float FramesPerSecond = 40f;

    internal BakedClip(BakedModel owner, AnimationClip source, int firstTexture)
    {
        (Owner, Source, FirstTexture) = (owner, source, firstTexture);
        // At least two, because baking a clip that doesn't loop divides by FrameCount - 1.
        FrameCount = Math.Max(2, Maths.RoundToInt(source.Length * FramesPerSecond));
        VertexCount = owner.Model.Mesh.Vertices.Length;
    }

    public BakedModel Owner { get; }
    public AnimationClip Source { get; }
    public string Name => Source.Name;
    public float Length => Source.Length;
    public bool IsLooping => Source.IsLooping;
    public WrapMode WrapMode => IsLooping ? WrapMode.Loop : WrapMode.Once;
    public int FrameCount { get; }
    public int VertexCount { get; }

    /// <summary>Counted from 0 among its model's textures.</summary>
    public int FirstTexture { get; }

    public int TextureCount => (FrameCount + FramesPerTexture - 1) / FramesPerTexture;

    /// <summary>In the fullest of its textures.</summary>
    internal int MostPixelsInATexture => 2 * VertexCount * Math.Min(FrameCount, FramesPerTexture);

    /// <summary>
    /// Rounds down so that no frame is split between textures; 1000 vertices take 2000 of 65536
    /// pixels, so 32 frames fit.
    /// </summary>
    private int FramesPerTexture => BakedModel.PixelsPerTexture / (2 * VertexCount);

    /// <summary>
    /// The clamp matters at the very end, where seconds equal to Length would give FrameCount, one
    /// past the last frame.
    /// </summary>
    public int FrameAt(float seconds) => Math.Clamp((int)(seconds / Length * FrameCount), 0, FrameCount - 1);

    /// <summary>
    /// With 32 frames to a texture and 1000 vertices, frame 40 starts at pixel 16000 of the clip's
    /// second texture.
    /// </summary>
    public (int PixelOffset, int TextureIndex) Locate(int frame) =>
        (2 * VertexCount * (frame % FramesPerTexture), FirstTexture + frame / FramesPerTexture);
}
