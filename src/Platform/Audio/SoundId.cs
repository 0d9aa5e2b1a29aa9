namespace Fivefold.Platform.Audio;

/// <summary>
/// The id of a sound in assets/Sounds, or of a piece in assets/Music; empty for none. A file or a script that names one that the game
/// lacks fails to load with its place, as one that names a missing sprite does, rather than going quiet at the moment it should play.
/// </summary>
public readonly record struct SoundId : IAssetValue<SoundId>
{
    private readonly string? _name;

    // An empty name and none are one and the same.
    public SoundId(string name) => _name = name.Length == 0 ? null : name;

    public string Name => _name ?? "";
    public bool IsNone => Name.Length == 0;

    public static SoundId None => default;

    public static implicit operator string(SoundId id) => id.Name;

    public static SoundId Read(AssetNode node) => node.Store.Sounds.Check(node.As<string>(), node.Error);

    public override string ToString() => Name;
}
