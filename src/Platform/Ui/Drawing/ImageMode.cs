namespace Fivefold.Platform.Ui;

public enum ImageMode
{
    /// <summary>Fills the rectangle; a sprite with slice borders keeps its corners.</summary>
    Stretch,

    /// <summary>As large as fits, in its own proportions, placed by <see cref="Image.Alignment"/>.</summary>
    KeepAspect,

    /// <summary>Fills the rectangle in its own proportions, cropped around <see cref="Image.Alignment"/>.</summary>
    Cover,
}
