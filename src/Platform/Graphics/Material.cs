namespace Fivefold.Platform.Graphics;

/// <summary>One renderer's own values. Each can also be set by name, for tweens; other names are ignored.</summary>
public sealed class Material
{
    public const string ColorName = "_Color";
    public const string HitColorName = "_HitColor";
    public const string AlphaName = "_Alpha";
    public const string GlowName = "_Glow";
    public const string FillName = "_Fill";
    public const string PixelOffsetName = "_PixelOffset";
    public const string TextureIndexName = "_TextureIndex";

    /// <summary>Multiplies the renderer's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Laid over a mesh as strongly as its alpha says.</summary>
    public Color HitColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>Fades the whole, on top of <see cref="Color"/>'s alpha.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>At 1 a mesh ignores the light.</summary>
    public float Glow { get; set; }

    /// <summary>How full a bar or a decal is, from 0 to 1.</summary>
    public float Fill { get; set; }

    /// <summary>Where a baked frame starts within its texture.</summary>
    public float PixelOffset { get; set; }

    /// <summary>Which of a model's baked textures holds the frame.</summary>
    public float TextureIndex { get; set; }

    public Color FadedColor => Color.WithAlpha(Color.A * Alpha);

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value));

    public void SetVector(string name, Vector4 value)
    {
        switch (name)
        {
            case ColorName: Color = ToColor(value); break;
            case HitColorName: HitColor = ToColor(value); break;
            case AlphaName: Alpha = value.X; break;
            case GlowName: Glow = value.X; break;
            case FillName: Fill = value.X; break;
            case PixelOffsetName: PixelOffset = value.X; break;
            case TextureIndexName: TextureIndex = value.X; break;
        }
    }

    private static Color ToColor(Vector4 value) => new(value.X, value.Y, value.Z, value.W);
}
