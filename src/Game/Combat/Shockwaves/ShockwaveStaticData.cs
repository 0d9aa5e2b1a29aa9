/*
 * Holds a wave's measures; the defaults give 10 / 0.5 = 20 rings.
 */
namespace Fivefold.Game.Combat.Shockwaves;

public sealed class ShockwaveStaticData : DataAsset
{
    /// <summary>The width of one ring.</summary>
    public float SegmentSize { get; init; } = 0.5f;

    public float MaxRadius { get; init; } = 10f;
    public float WaveDuration { get; init; } = 0.35f;
}
