namespace Fivefold.Platform.Video;

/// <summary>
/// A short keyframed film, with its origin in the middle of the picture and y up. Clips share a structure by naming one
/// <see cref="Template"/> and filling in the "$names" and slots that it leaves open.
/// </summary>
public sealed class Clip : DataAsset
{
    public required float Duration { get; init; }

    /// <summary>Drawn below this clip's own layers.</summary>
    public Clip? Template { get; init; }

    public Dictionary<string, Color> Colors { get; init; } = [];
    public Dictionary<string, Sprite> Sprites { get; init; } = [];
    public Dictionary<string, string> Terms { get; init; } = [];
    public Dictionary<string, ClipLayer[]> Slots { get; init; } = [];

    /// <summary>Back to front.</summary>
    public ClipLayer[] Layers { get; init; } = [];
}
