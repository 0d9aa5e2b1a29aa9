namespace Fivefold.Content.Ui.Kit;

/// <summary>The colours that buttons, bars and ribbons come in.</summary>
public enum Tone
{
    /// <summary>Amber: one such button to a screen.</summary>
    Primary,
    Secondary,
    Danger,
    Go,
    Violet,
    Dark,

    /// <summary>Nearly white, for tinting.</summary>
    Light,
}
