using Fivefold.Platform.Audio;

namespace Fivefold.Platform.Story.Staging;

public enum MessageSoundPlayback { Looped, OneShot, OneShotClipped }

/// <summary>One of the cast.</summary>
public sealed class CharacterMetadata
{
    public const string DefaultAppearance = "Default";

    public string Name { get; init; } = "";

    /// <summary>What stands on the stage; none for a voice.</summary>
    public Sprite? Figure { get; init; }

    /// <summary>The figure's size on the canvas.</summary>
    public Vector2 Size { get; init; } = new(800f, 1100f);

    /// <summary>From the spot's own place.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>How far the figure bobs up and down, for those that fly.</summary>
    public float Hover { get; init; }

    public Sprite? Avatar { get; init; }
    public Sprite? Emblem { get; init; }
    public Color TagColor { get; init; } = Color.White;

    /// <summary>The printer's look while this character speaks.</summary>
    public string Appearance { get; init; } = DefaultAppearance;

    public bool UseCharacterColor { get; init; }
    public Color NameColor { get; init; } = Color.White;
    public Color MessageColor { get; init; } = Color.White;

    /// <summary>Played as the characters of a line appear.</summary>
    public SoundId MessageSound { get; init; }

    public MessageSoundPlayback MessageSoundPlayback { get; init; } = MessageSoundPlayback.Looped;
}
