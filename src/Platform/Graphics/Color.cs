/*
 * Holds a colour as four floats and converts it from packed numbers and hex text and back to text.
 * Read, for asset nodes, goes through TryParse and turns its failure into an exception, while
 * TryParse itself only returns false and leaves the colour at default. ToHex drops the alpha.
 */
using System.Globalization;

namespace Fivefold.Platform.Graphics;

/// <summary>Channels from 0 to 1, not premultiplied. In an asset file: "#RRGGBB" or "#RRGGBBAA".</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f) : IAssetValue<Color>
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Clear => new(0f, 0f, 0f, 0f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Bits above the lowest 24 are ignored; alpha comes only from its own parameter.
    /// </summary>
    public static Color Hex(uint rgb, float alpha = 1f) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // AllowHexSpecifier on its own admits no spaces, sign or 0x prefix, so all six or eight
        // characters must be hex digits.
        if (text is not ['#', .. var digits] || digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;
        // With eight digits the last two are alpha: FF9A2680 splits into FF9A26 and 128 / 255,
        // about 0.5.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 255) / 255f);
        return true;
    }

    public static Color Read(AssetNode node) =>
        TryParse(node.As<string>(), out var color) ? color : throw node.Expected("a colour such as \"#FF9A26\"");

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>"#RRGGBB", as text markup takes it.</summary>
    public string ToHex() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    /// <summary>
    /// Clamping first keeps the number within 0..255, and so within two hex digits.
    /// </summary>
    private static int Byte(float channel) => Maths.RoundToInt(Maths.Clamp01(channel) * 255f);
}
