namespace Fivefold.Platform.Graphics.Renderers;

/// <summary>How a kind of floating number pops up, drifts and fades.</summary>
public sealed record FloatingNumberStyle
{
    public float Size { get; init; } = 0.7f;
    public float Lifetime { get; init; } = 0.7f;
    public float Rise { get; init; } = 1.1f;

    /// <summary>How far it may drift sideways, so that numbers from one spot stay readable.</summary>
    public float Scatter { get; init; } = 0.6f;

    public void Spawn(int number, Vector3 position, Color? color = null) =>
        FloatingNumbers.OfActiveScene.Add(this, number, position, color ?? Color.White);
}
