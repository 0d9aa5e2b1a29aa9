namespace Fivefold.Platform.Ui;

/// <summary>Something that draws itself when an <see cref="Image"/> shows it, and so is sharp at any size.</summary>
public interface IPicture
{
    Vector2 Size { get; }

    /// <summary>The painter's origin is the picture's lower left corner, and it is clipped to the picture.</summary>
    void Paint(IPainter painter);
}
