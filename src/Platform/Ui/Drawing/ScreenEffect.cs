namespace Fivefold.Platform.Ui;

public enum ScreenEffectKind
{
    /// <summary>The picture breaks into ever larger blocks, which fade to the effect's colour.</summary>
    Pixelate,

    /// <summary>Glowing edges eat the picture away and leave the effect's colour.</summary>
    Burn,
}

/// <summary>A full-screen effect over the world and over all user interface below it.</summary>
public sealed class ScreenEffect : Graphic
{
    public ScreenEffect() => Color = Color.Black;

    public ScreenEffectKind Kind { get; set; }

    /// <summary>From 0, the untouched picture, to 1.</summary>
    public float Progress { get; set; }

    protected internal override void Paint(IPainter painter)
    {
        if (Progress > 0f)
            painter.DrawEffect(Kind, Maths.Clamp01(Progress), Color);
    }
}
