using Fivefold.Platform.Story.Printing;

namespace Fivefold.Platform.Story.Staging;

/// <summary>The cast, by id.</summary>
public sealed class CharacterManager(IReadOnlyDictionary<string, CharacterMetadata> cast)
{
    private readonly CharacterMetadata _nobody = new();
    private readonly Dictionary<string, Sprite?> _changedAvatars = [];

    public event Action<string, Sprite?>? AvatarChanged;

    /// <summary>The defaults, if no character has that id.</summary>
    public CharacterMetadata GetMetadata(string? id) => id is null ? _nobody : cast.GetValueOrDefault(id, _nobody);

    /// <summary>
    /// Whose name tag a line wears: the one of the cast whom its shown name names, as when one speaks through another's
    /// picture, else its speaker's.
    /// </summary>
    public CharacterMetadata GetTagOwner(Author author) =>
        cast.Values.FirstOrDefault(character => character.Name == author.Label) ?? GetMetadata(author.Id);

    public Sprite? GetAvatar(string? id) => id is null ? null : _changedAvatars.GetValueOrDefault(id, GetMetadata(id).Avatar);

    /// <summary>Holds until the story is reset.</summary>
    public void SetAvatar(string id, Sprite? avatar)
    {
        _changedAvatars[id] = avatar;
        AvatarChanged?.Invoke(id, avatar);
    }

    internal void Reset() => _changedAvatars.Clear();
}
