namespace Fivefold.Platform.Graphics.Renderers;

/// <summary>A short, centred, outlined label that faces the camera. It knows the ASCII characters only.</summary>
public sealed class WorldText : Renderer
{
    /// <summary>The height of a line in world units.</summary>
    public float Size { get; init; } = 0.5f;

    public string Text { get; set; } = "";

    protected internal override void Draw(DrawList list) =>
        list.AddText(Text, Transform.DrawPosition, Size * Transform.WorldScale.Y, Material.FadedColor);
}
