using Fivefold.Platform.Story;
using Fivefold.Platform.Story.Printing;
using Fivefold.Platform.Story.Staging;

namespace Fivefold.Game.Story.Printers;

/// <summary>The speaker's name tag.</summary>
public sealed class AuthorNamePanel : Component
{
    private CharacterManager _characters = null!;

    public required Label Name { get; init; }
    public required Image Plate { get; init; }
    public required Image Emblem { get; init; }

    public void Construct(StoryEngine story) => _characters = story.Characters;

    /// <summary>Puts on the colour and emblem of the one who speaks the line.</summary>
    public void DressAs(Author author)
    {
        var character = _characters.GetTagOwner(author);
        Plate.Color = character.TagColor;
        Emblem.Sprite = character.Emblem;
        Emblem.SceneObject.SetActive(character.Emblem is not null);
    }
}
