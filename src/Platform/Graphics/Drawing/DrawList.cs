using System.Runtime.InteropServices;

namespace Fivefold.Platform.Graphics.Drawing;

/// <summary>Centred text that faces the camera; its characters lie in <see cref="DrawList.TextOf"/>.</summary>
public readonly record struct TextRun(Range Characters, Vector3 Centre, float Size, Color Color);

/// <summary>One frame of the world, culled and sorted into batches. Renderers fill it and the window draws it.</summary>
public sealed class DrawList
{
    /// <summary>How far flat things hover, to stay clear of what they lie on.</summary>
    public const float DecalLift = 0.02f;

    /// <summary>The most clearings that a frame can hold, and that the window's shaders take: see <see cref="Clearance.Most"/>.</summary>
    public const int MaxClearings = 16;

    private const int IdleFramesKept = 600;
    private const int ShapeQuadsKept = 2048;

    private static readonly Color ShadowColor = Color.Hex(0x161636, 0.5f);
    private static readonly Vector3 ShadowSlant = new(0.2f, 0f, 0.08f);

    private readonly Dictionary<MeshStyle, MeshBatch> _meshes = [];
    // Room for what a crowded battle draws from the start: each list would otherwise grow by doubling in the middle of the fight,
    // one new high after another.
    private readonly List<QuadBatch>[] _quads =
        [.. Enum.GetValues<QuadLayer>().Select(_ => new List<QuadBatch> { new(null, capacity: 4 * ShapeQuadsKept) })];
    private readonly List<Vector4> _bones = new(capacity: 4096);
    private readonly List<TextRun> _texts = new(capacity: 256);
    private readonly List<char> _characters = new(capacity: 4096);
    private readonly Vector3[] _clearings = new Vector3[MaxClearings];
    private int _clearingCount;
    private CameraView _view;

    public Camera? Camera { get; private set; }

    /// <summary>The shape of this frame's <see cref="Clearings"/>, or null when nothing thins.</summary>
    public Clearance? Clearance { get; private set; }
    public ref readonly CameraView View => ref _view;
    public List<Ground> Grounds { get; } = [];
    public Dictionary<MeshStyle, MeshBatch>.ValueCollection Meshes => _meshes.Values;

    /// <summary>Three rows for each bone of every posed mesh.</summary>
    public ReadOnlySpan<Vector4> Bones => CollectionsMarshal.AsSpan(_bones);

    public ReadOnlySpan<TextRun> Texts => CollectionsMarshal.AsSpan(_texts);

    /// <summary>
    /// Round each mesh that is seen through, such as a hero, as the screen shows it: x and y across the viewport, and in z a
    /// radius in heights of the viewport. Effects thin out there, so that a squad shows through its own ultimates: the window
    /// fades what flies in the air, and <see cref="Collect"/> shrinks effects' models.
    /// </summary>
    public ReadOnlySpan<Vector3> Clearings => _clearings.AsSpan(0, _clearingCount);

    public ReadOnlySpan<QuadBatch> BatchesOf(QuadLayer layer) => CollectionsMarshal.AsSpan(_quads[(int)layer]);

    public ReadOnlySpan<char> TextOf(in TextRun run) => CollectionsMarshal.AsSpan(_characters)[run.Characters];

    /// <summary>Starts afresh with what the current engine's main camera sees.</summary>
    public void Collect()
    {
        Clear();
        Camera = Camera.MainOrNull;
        _view = Camera?.DrawnView ?? default;
        Engine.Current.Local<Stage>().Draw(this);
        Clearance = Clearance.Current;
        _clearingCount = Clearance is { } clearance ? FindClearings(_clearings.AsSpan(0, Math.Clamp(clearance.Most, 0, MaxClearings)), clearance) : 0;
        if (_clearingCount > 0)
            ShrinkEffectsInClearings(Clearance!.Inner);
    }

    /// <summary>How much of an effect shows at a point of the viewport: nothing in the middle of a clearing, all of it outside.</summary>
    /// <param name="inner">See <see cref="Clearance.Inner"/>.</param>
    public static float ShownOutside(ReadOnlySpan<Vector3> clearings, Vector2 viewport, float inner)
    {
        var shown = 1f;
        foreach (var clearing in clearings)
        {
            var away = ((viewport - clearing.XY()) * new Vector2(Screen.Width / Screen.Height, 1f)).Length();
            shown = MathF.Min(shown, Maths.SmoothStep(Maths.InverseLerp(clearing.Z * inner, clearing.Z, away)));
        }
        return shown;
    }

    public QuadBatch Quads(QuadLayer layer, Sprite? sprite = null)
    {
        var batches = _quads[(int)layer];
        foreach (var batch in batches)
        {
            if (batch.Sprite == sprite)
                return batch;
        }
        batches.Add(new QuadBatch(sprite));
        return batches[^1];
    }

    public void AddMesh(
        MeshStyle style, in Matrix4x4 placement, Color color, Color hitColor = default, float glow = 0f, float posePixel = 0f,
        OutgoingFrame outgoing = default)
    {
        if (style.Surface == Surface.Solid && color.A < 1f)
            style = style with { Surface = Surface.Faded };
        if (!_meshes.TryGetValue(style, out var batch))
            _meshes[style] = batch = new MeshBatch(style);
        var rows = Matrix4x4.Transpose(placement);
        batch.Add(new MeshInstance(rows.X, rows.Y, rows.Z, color, hitColor, glow, posePixel, outgoing));
    }

    /// <summary>Gives the pose pixel for <see cref="AddMesh"/>.</summary>
    public int AddPose(ReadOnlySpan<Matrix4x4> pose)
    {
        var first = _bones.Count;
        foreach (var bone in pose)
        {
            var rows = Matrix4x4.Transpose(bone);
            _bones.Add(rows.X);
            _bones.Add(rows.Y);
            _bones.Add(rows.Z);
        }
        return first;
    }

    /// <summary>
    /// Fills <paramref name="into"/> as <see cref="Clearings"/> is filled, one round each figure that moves. Meshes that stand close
    /// together share one: a still mesh within a figure's, such as the gun in a hero's hand, makes none of its own, however high it
    /// is held. Returns how many were found.
    /// </summary>
    public int FindClearings(Span<Vector3> into, Clearance clearance)
    {
        var (radius, height) = (clearance.Radius, clearance.Height);
        var count = 0;
        foreach (var isFigure in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (var batch in _meshes.Values)
            {
                if (batch.Style.SeenThrough.A <= 0f || (batch.Style.IsPosed || batch.Style.Baked is not null) != isFigure)
                    continue;
                foreach (ref readonly var instance in batch.Instances)
                {
                    var origin = new Vector3(instance.X.W, instance.Y.W, instance.Z.W);
                    var at = _view.ToViewport(origin + Vector3.Up * height);
                    if (at.Z <= 0f)
                        continue;
                    var clearing = at with { Z = MathF.Abs(_view.ToViewport(origin + Vector3.Up * height + _view.Up * radius).Y - at.Y) };
                    var isShared = IsNearOneOf(into[..count], clearing.XY(), clearance.SharedWithin)
                        || (!isFigure && IsNearOneOf(into[..count], _view.ToViewport(origin).XY(), clearance.HeldWithin));
                    if (isShared)
                        continue;
                    into[count++] = clearing;
                    if (count == into.Length)
                        return count;
                }
            }
        }
        return count;

        static bool IsNearOneOf(ReadOnlySpan<Vector3> clearings, Vector2 at, float within)
        {
            foreach (var other in clearings)
            {
                if (((other.XY() - at) * new Vector2(Screen.Width / Screen.Height, 1f)).Length() < other.Z * within)
                    return true;
            }
            return false;
        }
    }

    // Models are solid, so they shrink where a shape would fade.
    private void ShrinkEffectsInClearings(float inner)
    {
        foreach (var batch in _meshes.Values)
        {
            if (!batch.Style.IsEffect)
                continue;
            foreach (ref var instance in batch.EditableInstances)
            {
                var at = _view.ToViewport(new Vector3(instance.X.W, instance.Y.W, instance.Z.W));
                var shown = at.Z > 0f ? ShownOutside(Clearings, at.XY(), inner) : 1f;
                if (shown < 1f)
                    instance = instance with { X = Shrunk(instance.X, shown), Y = Shrunk(instance.Y, shown), Z = Shrunk(instance.Z, shown) };
            }
        }

        static Vector4 Shrunk(Vector4 row, float scale) => new(row.X * scale, row.Y * scale, row.Z * scale, row.W);
    }

    /// <summary>A soft blot on the ground below a point.</summary>
    public void AddShadow(Vector3 at, float radius, float strength = 1f)
    {
        var centre = at with { Y = DecalLift } + ShadowSlant * radius;
        if (_view.Sees(centre, radius))
        {
            var paint = new QuadPaint(ShadowColor.WithAlpha(ShadowColor.A * strength));
            Quads(QuadLayer.Shadows).Add(Shape.Blob, centre, Vector3.Right * radius, Vector3.Forward * radius, paint);
        }
    }

    public void AddText(ReadOnlySpan<char> text, Vector3 centre, float size, Color color)
    {
        if (!_view.Sees(centre, size * text.Length))
            return;
        _texts.Add(new TextRun(_characters.Count..(_characters.Count + text.Length), centre, size, color));
        _characters.AddRange(text);
    }

    private void Clear()
    {
        foreach (var (style, batch) in _meshes)
        {
            batch.Clear();
            if (batch.IdleFrames > IdleFramesKept)
                _meshes.Remove(style);
        }
        foreach (var layer in _quads)
            layer.ForEach(static batch => batch.Clear());
        _bones.Clear();
        _texts.Clear();
        _characters.Clear();
        Grounds.Clear();
    }
}
