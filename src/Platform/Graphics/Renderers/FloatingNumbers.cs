using System.Globalization;

namespace Fivefold.Platform.Graphics.Renderers;

public readonly record struct FloatingNumber(FloatingNumberStyle Style, int Number, Vector3 Position, Color Color, float Born, float Drift);

/// <summary>All the floating numbers of a scene, without an object for each.</summary>
public sealed class FloatingNumbers : Renderer
{
    /// <summary>More couldn't be read anyway; the oldest make way.</summary>
    private const int Capacity = 64;

    private static readonly Curve Pop = new((0f, 0.6f), (0.1f, 1.3f), (0.28f, 1f), (0.75f, 1f), (1f, 0.6f));

    private readonly List<FloatingNumber> _shown = new(Capacity);
    private readonly RandomSource _random = new(0);

    public static FloatingNumbers OfActiveScene
    {
        get
        {
            var slot = Engine.Current.Local<Slot>();
            if (slot.Numbers is not { IsDestroyed: false })
                slot.Numbers = Scene.Active.Container.Spawn(new SceneObject("Floating numbers").With(new FloatingNumbers())).Get<FloatingNumbers>();
            return slot.Numbers;
        }
    }

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<FloatingNumber> Shown => _shown;

    internal void Add(FloatingNumberStyle style, int number, Vector3 position, Color color)
    {
        if (_shown.Count == Capacity)
            _shown.RemoveAt(0);
        _shown.Add(new FloatingNumber(style, number, position, color, Time.Now, _random.Range(-style.Scatter, style.Scatter)));
    }

    protected internal override void OnAnimate() => _shown.RemoveAll(static shown => Time.Now - shown.Born >= shown.Style.Lifetime);

    protected internal override void Draw(DrawList list)
    {
        Span<char> text = stackalloc char[32];
        foreach (var (style, number, position, color, born, drift) in _shown)
        {
            var age = (Time.Now - born) / style.Lifetime;
            var travel = 1f - (1f - age) * (1f - age);
            var centre = position + list.View.Up * style.Rise * travel + list.View.Right * drift * (0.5f + 0.5f * travel);
            var alpha = color.A * Maths.InverseLerp(1f, 0.75f, age);
            number.TryFormat(text[style.Prefix.Length..], out var digits, provider: CultureInfo.InvariantCulture);
            style.Prefix.CopyTo(text);
            style.Suffix.CopyTo(text[(style.Prefix.Length + digits)..]);
            list.AddText(text[..(style.Prefix.Length + digits + style.Suffix.Length)], centre, style.Size * Pop.Evaluate(age), color.WithAlpha(alpha));
        }
    }

    // Or the slot would keep the whole of the last battle in memory.
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Engine.Current.Local<Slot>().Numbers = null;
    }

    private sealed class Slot
    {
        public FloatingNumbers? Numbers { get; set; }
    }
}
