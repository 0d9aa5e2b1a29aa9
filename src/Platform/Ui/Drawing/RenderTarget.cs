namespace Fivefold.Platform.Ui;

/// <summary>Something that can draw itself into a <see cref="RenderTarget"/>.</summary>
public interface IPicture
{
    /// <summary>The painter's origin is the target's lower left corner, and it is clipped to the target.</summary>
    void Paint(IPainter painter);
}

/// <summary>A surface that one thing draws into and any <see cref="Image"/> shows. It holds no pixels, so it is sharp at any size.</summary>
public sealed class RenderTarget(Vector2 size)
{
    public Vector2 Size { get; } = size;
    public IPicture? Content { get; set; }

    public void Clear() => Content = null;

    internal void Paint(IPainter painter, Rect frame, Rect bounds)
    {
        if (Content is null)
            return;
        painter.PushClip(frame.Intersect(bounds));
        painter.Transform = Matrix3x2.CreateScale(frame.Size / Size) * Matrix3x2.CreateTranslation(frame.Min) * painter.Transform;
        Log.Guard((Content, painter), static state => state.Content.Paint(state.painter));
        painter.PopClip();
    }
}
