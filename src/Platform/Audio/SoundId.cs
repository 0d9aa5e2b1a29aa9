namespace Fivefold.Platform.Audio;

/// <summary>
/// The id of a sound in assets/Sounds, or of a piece in assets/Music; empty for none. A file or a script that names one that the game
/// lacks fails to load with its place, as one that names a missing sprite does, rather than going quiet at the moment it should play.
/// </summary>
public readonly record struct SoundId : IAssetValue<SoundId>
{
    private readonly string? _name;

    public SoundId(string name) => _name = name;

    public string Name => _name ?? "";
    public bool IsNone => Name.Length == 0;

    public static SoundId None => default;

    public static implicit operator string(SoundId id) => id.Name;

    public static SoundId Read(AssetNode node) => Named(node.As<string>(), node.Store.IsSound, node.Error);

    /// <summary>The one check of a named sound, for data files and scripts alike.</summary>
    /// <param name="error">The error at the place that names it, for a problem.</param>
    public static SoundId Named(string name, Func<string, bool> isSound, Func<string, AssetException> error) =>
        name.Length == 0 || isSound(name)
            ? new SoundId(name)
            : throw error($"there is no sound \"{AssetNode.Quote(name)}\" in assets/Sounds: put the game's own sound files back");

    public override string ToString() => Name;
}
