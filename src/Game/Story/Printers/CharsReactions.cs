using Fivefold.Platform.Story.Commands;

namespace Fivefold.Game.Story.Printers;

/// <summary>Something that happens when one of some characters is revealed; without any, it happens for all.</summary>
public abstract record CharsReaction(string Characters)
{
    public bool Matches(char character) => Characters.Length == 0 || Characters.Contains(character);
}

public sealed record CharsToSfx(string Characters, string SfxName) : CharsReaction(Characters);

public sealed record CharsToPlaylist(string Characters, string CommandText) : CharsReaction(Characters)
{
    /// <summary>Compiled when the panel initialises.</summary>
    public IReadOnlyList<Command> Playlist { get; internal set; } = [];
}
