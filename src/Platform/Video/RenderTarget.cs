namespace Fivefold.Platform.Video;

/// <summary>
/// The picture that a <see cref="VideoPlayer"/> last drew. It holds a moment of a clip rather than pixels, so it is sharp at any
/// size and costs nothing while nobody looks.
/// </summary>
public sealed class RenderTarget : DataAsset, IPicture
{
    private ClipPainter? _clipPainter;

    public Vector2 Size { get; init; } = Screen.Size;

    /// <summary>Null while it is blank.</summary>
    public Clip? Clip => _clipPainter?.Clip;

    public float Time { get; private set; }

    public void Clear() => Show(null, 0f);

    public void Paint(IPainter painter)
    {
        painter.Transform = Matrix3x2.CreateTranslation(Size / 2f) * painter.Transform;
        _clipPainter?.Paint(painter, Time);
    }

    internal void Show(Clip? clip, float time)
    {
        if (clip != Clip)
            _clipPainter = clip is null ? null : new ClipPainter(clip);
        Time = time;
    }
}
