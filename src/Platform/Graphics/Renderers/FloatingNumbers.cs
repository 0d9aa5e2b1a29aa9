using System.Globalization;

namespace Fivefold.Platform.Graphics.Renderers;

/// <param name="Target">Whose number it is, for merging; or null.</param>
/// <param name="IsLoud">Bigger, with a "!", and merged only with loud ones.</param>
public readonly record struct FloatingNumber(
    FloatingNumberStyle Style, int Number, Vector3 Position, Color Color, float Born, float Drift, object? Target = null, bool IsLoud = false);

/// <summary>All the floating numbers of a scene, without an object for each.</summary>
public sealed class FloatingNumbers : Renderer
{
    /// <summary>More couldn't be read anyway; the oldest make way.</summary>
    private const int Capacity = 64;

    private static readonly Curve Pop = new((0f, 0.6f), (0.1f, 1.3f), (0.28f, 1f), (0.75f, 1f), (1f, 0.6f));

    /// <summary>About the room that a number takes, in its own sizes.</summary>
    private static readonly Vector2 Room = new(2f, 1f);

    /// <summary>Where a number may start, counted in rooms. Below comes first, since the older numbers are on their way up.</summary>
    private static readonly Vector2[] Places = [new(0, 0), new(0, -1), new(1, 0), new(-1, 0), new(0, 1), new(1, -1), new(-1, -1), new(0, -2)];

    /// <summary>Of a number that lies over the clearing; a loud one keeps more.</summary>
    private const float FaintAlpha = 0.3f, LoudFaintAlpha = 0.65f;

    private readonly List<FloatingNumber> _shown = new(Capacity);
    private readonly RandomSource _random = new(0);
    private readonly List<(Vector3 Centre, float Radius)> _clearings = [];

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

    /// <summary>
    /// For this frame, numbers that lie over this sphere, as the camera sees it, are drawn faint so that what is in it stays in
    /// sight. Asked again every frame, after the animation, for as long as it should hold; there may be several.
    /// </summary>
    public void KeepClear(Vector3 centre, float radius) => _clearings.Add((centre, radius));

    internal void Add(FloatingNumberStyle style, int number, Vector3 position, Color color, object? target = null, bool isLoud = false)
    {
        if (target is not null && IndexToMergeWith(style, color, target, isLoud, position) is var index and >= 0)
        {
            _shown[index] = _shown[index] with { Number = _shown[index].Number + number };
            return;
        }

        if (_shown.Count == Capacity)
            _shown.RemoveAt(0);
        var drift = _random.Range(-style.Scatter, style.Scatter);
        _shown.Add(InFreePlace(new FloatingNumber(style, number, position, color, Time.Now, drift, target, isLoud)));
    }

    protected internal override void OnAnimate()
    {
        _shown.RemoveAll(static shown => Interval.HasElapsed(Time.Now - shown.Born, shown.Style.Lifetime));
        _clearings.Clear();
    }

    protected internal override void Draw(DrawList list)
    {
        Span<char> text = stackalloc char[32];
        foreach (var (style, number, position, color, born, drift, _, isLoud) in _shown)
        {
            var age = (Time.Now - born) / style.Lifetime;
            var travel = 1f - (1f - age) * (1f - age);
            var centre = position + list.View.Up * style.Rise * travel + list.View.Right * drift * (0.5f + 0.5f * travel);
            var alpha = color.A * Material.FadedColor.A * Maths.InverseLerp(1f, 0.75f, age) * ClearingAlpha(list.View, centre, isLoud);
            number.TryFormat(text, out var length, provider: CultureInfo.InvariantCulture);
            if (isLoud)
                text[length++] = '!';
            var size = style.Size * Pop.Evaluate(age) * (isLoud ? style.LoudScale : 1f);
            list.AddText(text[..length], centre, size, color.WithAlpha(alpha));
        }
    }

    // Or the slot would keep the whole of the last battle in memory.
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Engine.Current.Local<Slot>().Numbers = null;
    }

    private float ClearingAlpha(in CameraView view, Vector3 centre, bool isLoud)
    {
        foreach (var (clearing, radius) in _clearings)
        {
            var apart = centre - clearing;
            var across = new Vector2(Vector3.Dot(apart, view.Right), Vector3.Dot(apart, view.Up));
            if (across.LengthSquared() < radius * radius)
                return isLoud ? LoudFaintAlpha : FaintAlpha;
        }
        return 1f;
    }

    /// <summary>
    /// The newest first: an older one of the same target may have had its moment. A crowd's numbers that would come up over one
    /// another merge too, whoever they are of, so that a swarm's hits read as a few numbers rather than a heap.
    /// </summary>
    private int IndexToMergeWith(FloatingNumberStyle style, Color color, object target, bool isLoud, Vector3 position)
    {
        var (right, up) = Camera.MainOrNull?.Transform is { } camera ? (camera.Right, camera.Up) : (Vector3.Right, Vector3.Up);
        var room = Room * style.Size * (isLoud ? style.LoudScale : 1f);
        var isOwnSeen = false;
        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            var shown = _shown[i];
            if (shown.IsLoud != isLoud || !ReferenceEquals(shown.Style, style) || shown.Color != color || shown.Target is null)
                continue;
            var isYoung = Time.Now - shown.Born < style.MergeSeconds;
            if (shown.Target == target && !isOwnSeen)
            {
                if (isYoung)
                    return i;
                isOwnSeen = true;
            }
            var apart = shown.Position - position;
            if (isYoung && MathF.Abs(Vector3.Dot(apart, right)) < room.X && MathF.Abs(Vector3.Dot(apart, up)) < room.Y * 2f)
                return i;
        }
        return -1;
    }

    private FloatingNumber InFreePlace(FloatingNumber number)
    {
        if (Camera.MainOrNull?.Transform is not { } camera)
            return number;

        var (right, up, room) = (camera.Right, camera.Up, Room * number.Style.Size * (number.IsLoud ? number.Style.LoudScale : 1f));
        foreach (var place in Places)
        {
            var moved = number with { Position = number.Position + right * place.X * room.X + up * place.Y * room.Y };
            if (IsFree(moved))
                return moved;
        }
        return number;

        bool IsFree(FloatingNumber newcomer)
        {
            foreach (var other in _shown)
            {
                var apart = newcomer.Position - other.Position + right * (newcomer.Drift - other.Drift) * 0.75f;
                var isNear = MathF.Abs(Vector3.Dot(apart, right)) < room.X * 0.9f && MathF.Abs(Vector3.Dot(apart, up)) < room.Y * 0.9f;
                if (isNear && Time.Now - other.Born < other.Style.Lifetime * 0.6f)
                    return false;
            }
            return true;
        }
    }

    private sealed class Slot
    {
        public FloatingNumbers? Numbers { get; set; }
    }
}
