namespace Fivefold.Platform.Graphics.Drawing;

/// <summary>The one-colour masks that flat things are drawn with. Pointed ones point up, or along their motion.</summary>
public enum Shape
{
    /// <summary>Bright in the middle, fading to nothing.</summary>
    Glow,

    /// <summary>A disc with a soft edge.</summary>
    Blob,

    Disc,
    Ring,

    /// <summary>A ring that fades inwards from a sharp edge.</summary>
    Shockwave,

    Star,

    /// <summary>A comet: round head, fading tail.</summary>
    Tracer,

    /// <summary>A band that fades to its sides.</summary>
    Beam,

    Square,

    /// <summary>A ring with hazard stripes round a faint disc.</summary>
    Hazard,

    /// <summary>A ring inside a broken ring.</summary>
    Selection,

    Cloud,
    Plus,
    Chevron,
    Diamond,
    Flame,
}
