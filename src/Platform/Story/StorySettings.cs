using Fivefold.Platform.Story.Printing;
using Fivefold.Platform.Story.Staging;

namespace Fivefold.Platform.Story;

/// <summary>What all scripts share: the cast, the printers and the pace. Times are real seconds.</summary>
public sealed class StorySettings
{
    public const string Path = "Story/Settings";

    public static StorySettings Current => Assets.Load<StorySettings>(Path);

    public required Template<StoryRoot> Root { get; init; }
    public required Dictionary<string, Template<TextPrinterPanel>> Printers { get; init; }
    public required string DefaultPrinter { get; init; }

    /// <summary>Per character.</summary>
    public float RevealDelay { get; init; } = 0.02f;

    /// <summary>How long auto-play leaves a revealed line standing, per character.</summary>
    public float AutoPlayDelay { get; init; } = 0.04f;

    /// <summary>By the id that scripts use.</summary>
    public required Dictionary<string, CharacterMetadata> Cast { get; init; }
}
