namespace Fivefold.Platform.Ui;

/// <summary>How <see cref="Image.FillAmount"/> uncovers an image.</summary>
public enum ImageFill
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>From the left, but by stretching, so that a sliced bar keeps its right end.</summary>
    Grow,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}
