namespace Fivefold.Platform.Video;

/// <summary>
/// The picture that a <see cref="VideoPlayer"/> last drew. It holds a moment of a clip rather than pixels, so it is sharp at any
/// size and costs nothing while nobody looks.
/// </summary>
public sealed class RenderTarget : DataAsset
{
    public Vector2 Size { get; init; } = Screen.Size;

    /// <summary>Null while it is blank.</summary>
    public Clip? Clip { get; private set; }

    public float Time { get; private set; }

    public void Clear() => Show(null, 0f);

    internal void Show(Clip? clip, float time) => (Clip, Time) = (clip, time);
}
