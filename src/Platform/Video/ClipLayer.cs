namespace Fivefold.Platform.Video;

/// <summary>A moving part of a <see cref="Clip"/>. Its keys and its children count time from its <see cref="Start"/>.</summary>
public sealed class ClipLayer
{
    public float Start { get; init; }
    public float End { get; init; } = float.PositiveInfinity;

    public Keyframes X { get; init; } = Keyframes.Zero;
    public Keyframes Y { get; init; } = Keyframes.Zero;

    /// <summary>Degrees anticlockwise.</summary>
    public Keyframes Rotation { get; init; } = Keyframes.Zero;

    public Keyframes Scale { get; init; } = Keyframes.One;
    public Keyframes ScaleX { get; init; } = Keyframes.One;
    public Keyframes ScaleY { get; init; } = Keyframes.One;
    public Keyframes Alpha { get; init; } = Keyframes.One;

    /// <summary>How far it trembles, in pixels.</summary>
    public Keyframes Shake { get; init; } = Keyframes.Zero;

    /// <summary>Shows the layer only through a level slit of this height.</summary>
    public Keyframes? Slit { get; init; }

    /// <summary>Tints the sprite or the text, or fills the box.</summary>
    public Blank<Color>? Color { get; init; }

    /// <summary>Makes the colour a gradient down to this.</summary>
    public Blank<Color>? BottomColor { get; init; }

    public bool IsAdditive { get; init; }

    public Blank<Sprite>? Sprite { get; init; }

    /// <summary>Multiplies the sprite's natural size. Unlike <see cref="Scale"/>, it stays sharp.</summary>
    public float Size { get; init; } = 1f;

    /// <summary>Washes the sprite out, from 0 to 1, white.</summary>
    public Keyframes Flash { get; init; } = Keyframes.Zero;

    /// <summary>The size of a plain rectangle, or of the room for the text.</summary>
    public Vector2? Box { get; init; }

    public Blank<string>? Term { get; init; }
    public TextStyle Style { get; init; } = TextStyle.Plain;

    public ClipLayer[] Layers { get; init; } = [];

    /// <summary>Takes as further children the layers that the playing clip has under this name, if any.</summary>
    public string? Slot { get; init; }

    /// <summary>Draws many moving copies of the layer's content in place of one.</summary>
    public Swarm? Swarm { get; init; }
}
