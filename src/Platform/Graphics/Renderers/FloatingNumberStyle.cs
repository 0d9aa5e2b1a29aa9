namespace Fivefold.Platform.Graphics.Renderers;

/// <summary>How a kind of floating number pops up, drifts and fades.</summary>
public sealed record FloatingNumberStyle
{
    public float Size { get; init; } = 0.7f;
    public float Lifetime { get; init; } = 0.7f;
    public float Rise { get; init; } = 1.1f;

    /// <summary>How far it may drift sideways, so that numbers from one spot stay readable.</summary>
    public float Scatter { get; init; } = 0.6f;

    /// <summary>For so long after a number of a target appears, more of that target's numbers in its colour add to it; 0 for never.</summary>
    public float MergeSeconds { get; init; }

    /// <summary>How much bigger a loud number is, which also ends in "!" and merges only with loud ones.</summary>
    public float LoudScale { get; init; } = 1.4f;

    /// <param name="target">Whose numbers may merge, with <see cref="MergeSeconds"/>.</param>
    public void Spawn(int number, Vector3 position, Color? color = null, object? target = null, bool isLoud = false) =>
        FloatingNumbers.OfActiveScene.Add(this, number, position, color ?? Color.White, target, isLoud);
}
