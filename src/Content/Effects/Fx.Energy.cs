using Fivefold.Content.Models;

namespace Fivefold.Content.Effects;

// Lines, arcs and whirls. They play once, and last only as long as the particles beside them keep their effect alive.
public static partial class Fx
{
    /// <summary>A level crescent on the unit circle.</summary>
    private static readonly Model Gust = new(m =>
    {
        const int steps = 14;
        var outer = Enumerable.Range(0, steps + 1).Select(step => ModelKit.Around(110f * step / steps));
        var inner = Enumerable.Range(1, steps - 1)
            .Select(step => ModelKit.Around(110f * step / steps, 1f - 0.11f * MathF.Sin(MathF.PI * step / steps)));
        m.Polygon([.. outer.Concat(inner.Reverse()).Select(point => point.XZ())], 0f, Color.White.WithAlpha(0.8f));
    });

    /// <summary>A tongue of light that stands on the object.</summary>
    public static SceneObject Column(Color color, float width, float height, float seconds) =>
        Fading(new Billboard
        {
            Shape = Shape.Flame, Size = new(width, height), PointsForward = true, Cover = 0.5f, Core = 0.6f, Color = color,
        }, seconds)
            .At(0f, height * 0.42f, 0f)
            .Turned(-90f, 0f, 0f);

    /// <summary>A beam, or with jitter a bolt, from the object to a point in its own space.</summary>
    public static SceneObject FadingLine(Color color, float width, float seconds, Vector3 end, float jitter = 0f) => Fading(
        new LineRenderer { Points = [Vector3.Zero, end], IsLocal = true, Width = width, Jitter = jitter, Core = 0.75f, Color = color }, seconds);

    /// <summary>Level bolts in all directions.</summary>
    public static SceneObject Arcs(Color color, float reach, int count, float seconds, float width = 0.3f) => Group(Enumerable.Range(0, count).Select(
        i => FadingLine(color, width, seconds, ModelKit.Around(360f * i / count + 20f, reach * (1f - i % 2 * 0.2f)), jitter: width * 1.5f)));

    /// <summary>Streaks of wind that circle the object.</summary>
    public static SceneObject Whirl(Color color, float radius, float seconds, int count = 3, float degreesPerSecond = 620f) => Group(
        Enumerable.Range(0, count).Select(i => Fading(new MeshRenderer(Gust) { Surface = Surface.Veil, Color = color }, seconds)
            .At(0f, 0.2f + 0.3f * i, 0f)
            .Turned(0f, 360f * i / count, 0f)
            .Scaled(radius)))
        .With(new SimpleRotation { RotationAxis = Vector3.Up, Speed = degreesPerSecond });

    /// <summary>Shapes thrown upwards: drops, leaves, tongues of flame.</summary>
    public static SceneObject Spray(Shape shape, Color color, float size, int count, float speed, float gravity, float radius = 0.15f) => Piece(new()
    {
        Burst = count, Emitter = Emitter.Fountain(45f, radius), Lifetime = new FloatRange(0.25f, 0.4f) * MathF.Max(1f, speed / 5f),
        Speed = new FloatRange(0.5f, 1f) * speed, Gravity = gravity, Size = new FloatRange(0.7f, 1.2f) * size, Shape = shape, StartColor = color,
        Core = 0.3f, SizeOverLife = Shrink,
    });

    /// <summary>Shapes that race out over the ground in a ring, as far as <paramref name="radius"/>.</summary>
    public static SceneObject Surge(Shape shape, Color color, float radius, float size, int count = 28, float seconds = 0.55f) => Piece(new()
    {
        Burst = count, Emitter = Emitter.Ring(radius * 0.3f), Lifetime = new FloatRange(0.8f, 1f) * seconds, Drag = 6f,
        Speed = new FloatRange(3.6f, 4.2f) * radius, Size = new FloatRange(0.75f, 1.2f) * size, Shape = shape, StartColor = color, Core = 0.3f,
        SizeOverLife = Swell,
    }).At(0f, size * 0.3f, 0f);

    /// <summary>Models that shoot up out of the ground and sink back: rocks, flowers.</summary>
    public static SceneObject Eruption(Model model, Emitter where, int count, float size, float seconds, float delay = 0f) => Piece(new()
    {
        Burst = count, Delay = delay, Emitter = where, Lifetime = new FloatRange(0.8f, 1f) * seconds, Size = new FloatRange(0.7f, 1.25f) * size,
        Angle = (-16f, 16f), Model = model, SizeOverLife = new((0f, 0f), (0.1f, 1.15f), (0.2f, 1f), (0.8f, 1f), (1f, 0f)),
        ColorOverLife = Gradient.White,
    });

    /// <summary>A ring that closes in on the object.</summary>
    public static SceneObject Implosion(Color color, float radius, float delay = 0f, Shape shape = Shape.Shockwave) => Piece(new()
    {
        Burst = 1, Delay = delay, IsLocal = true, Lifetime = 0.6f, Size = radius * 2f, Spin = 160f, Shape = shape, Facing = ParticleFacing.Ground,
        StartColor = color, Cover = 0.7f, SizeOverLife = new((0f, 1f), (0.6f, 0.5f), (1f, 0.4f)), ColorOverLife = Gradient.FadeInOut,
    });

    private static SceneObject Fading(Renderer renderer, float seconds) => new SceneObject("Fading").With(renderer, new TweenAnimation
    {
        Animation = _ => Tweens.Between(1f, 0f, seconds, alpha => renderer.Material.Alpha = alpha).WithEase(Ease.InQuad),
        PlayOnEnable = true,
    });
}
