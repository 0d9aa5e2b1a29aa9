namespace Fivefold.Platform.Ui;

/// <summary>Something that a canvas draws in its object's rectangle.</summary>
public abstract class Graphic : Component
{
    private float _lastDensity;
    private float _settledDensity;
    private int _lastChange;

    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Whether painting it would show nothing.</summary>
    internal virtual bool IsClear => Color.A <= 0f;

    /// <summary>Keeps the pointer from whatever lies below. Objects with pointer handlers do so anyway.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The painter is set to the object's own space.</summary>
    protected internal abstract void Paint(IPainter painter);

    /// <summary>
    /// The <see cref="Brush.Density"/> for something drawn at <paramref name="localDensity"/>. It follows size and scale only once
    /// they have stopped changing, so that an animation never causes rasterisation.
    /// </summary>
    protected float SettledDensity(float localDensity)
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        var density = localDensity * MathF.Max(scale.X, scale.Y);
        var frame = Engine.Current.Clock.Frame;
        if (density != _lastDensity)
            (_lastDensity, _lastChange) = (density, frame);

        if (frame != _lastChange && density > 0f)
            _settledDensity = density;
        else if (_settledDensity == 0f)
            _settledDensity = localDensity;
        return _settledDensity;
    }

    protected void ResetDensity() => _settledDensity = 0f;
}
