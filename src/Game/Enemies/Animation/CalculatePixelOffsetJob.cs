namespace Fivefold.Game.Enemies.Animation;

/// <summary>Where a clip's frames lie: square textures, two pixels a vertex.</summary>
/// <param name="FirstTexture">Counted from 1.</param>
public readonly record struct AnimInfo(float FirstTexture, float VertexCount, float TextureWidth, WrapMode WrapMode);

/// <summary>When a clip's playback starts and ends, in game time.</summary>
public readonly record struct AnimTimeInfo(float FrameCount, float Start, float End);

/// <summary>Finds the baked frame that a clip shows at one moment.</summary>
public readonly record struct CalculatePixelOffsetJob(float ShaderTime)
{
    public (float PixelOffset, float TextureIndex) Execute(in AnimInfo info, in AnimTimeInfo time)
    {
        if (time.Start == time.End)
            return default;

        var t = (ShaderTime - time.Start) / (time.End - time.Start);
        var position = info.WrapMode < WrapMode.Loop && t > 0.9999f ? 1f : t - MathF.Floor(t);
        var frame = MathF.Min(time.FrameCount * position, time.FrameCount - 1f);
        var framesPerTexture = MathF.Floor(info.TextureWidth * info.TextureWidth / (2f * info.VertexCount));
        return (
            MathF.Floor(0.5f + 2f * info.VertexCount * MathF.Floor(frame % framesPerTexture)),
            MathF.Floor(info.FirstTexture - 1f + MathF.Floor(frame / framesPerTexture) + 0.1f));
    }
}
