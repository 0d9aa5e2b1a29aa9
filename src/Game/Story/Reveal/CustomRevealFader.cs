namespace Fivefold.Game.Story.Reveal;

/// <summary>Fades each character in as it is revealed, and lets older text sink back when more is added.</summary>
public sealed class CustomRevealFader : CustomTextRevealEffect
{
    private const float Opaque = 255f;

    /// <summary>The fade-in, as a multiple of the reveal step's duration.</summary>
    public float Length { get; init; } = 10f;

    /// <summary>What older text fades to; 1 leaves it alone.</summary>
    public float SlackOpacity { get; init; } = 1f;

    public float SlackDuration { get; init; } = 0.5f;

    protected override void HandleChange()
    {
        for (int i = 0, last = Text.LastCharIndex; i <= last; i++)
            Text.Label.SetGlyphOpacity(i, (byte)OpacityOf(i) / Opaque);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Text.TextChanged += HandleChange;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Text.TextChanged -= HandleChange;
    }

    protected override void OnUpdate() => HandleChange();

    private float OpacityOf(int index) => SlackOpacity < 1f && index <= Info.LastAppendIndex
        ? Opaque - Opaque * (1f - SlackOpacity) * Maths.Clamp01((Time.RealNow - Info.GetAppendTime(index)) / SlackDuration)
        : Opaque * Info.GetRevealRatio(index, Length);
}
