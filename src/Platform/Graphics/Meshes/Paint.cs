namespace Fivefold.Platform.Graphics.Meshes;

/// <summary>What a part of a mesh is painted with. A plain <c>0xRRGGBB</c> or a <see cref="Graphics.Color"/> converts to a lit paint.</summary>
public readonly record struct Paint(Color Color, bool IsGlowing = false)
{
    public static implicit operator Paint(uint rgb) => new(Color.Hex(rgb));

    public static implicit operator Paint(Color color) => new(color);

    /// <summary>Unlit and without an outline: eyes, lamps, lava.</summary>
    public static Paint Glow(Paint paint) => paint with { IsGlowing = true };

    /// <summary>Darker below 1, brighter above.</summary>
    public Paint Shaded(float brightness) => this with { Color = Color * new Color(brightness, brightness, brightness) };
}
