using Fivefold.Content.Models;

namespace Fivefold.Content.Effects;

// Pieces that go on for as long as their object is active, unless they are given seconds.
public static partial class Fx
{
    /// <summary>A soft halo: an eye, a lamp, a charged shot.</summary>
    public static SceneObject Glow(Color color, float size) =>
        new SceneObject("Glow").With(new Billboard { Size = new Vector2(size), Cover = 0f, Color = color });

    /// <summary>A bullet's streak, with its head on the object.</summary>
    public static SceneObject Tracer(Color color, float length = 1.3f, float width = 0.38f) => new SceneObject("Tracer")
        .At(0f, 0f, -length * 0.35f)
        .With(new Billboard
        {
            Shape = Shape.Tracer, Size = new Vector2(width, length), PointsForward = true, Cover = 0.85f, Core = 0.6f, Color = color,
        });

    /// <summary>A bright ball in a dark rim with a tail, which reads on any ground: the machines' shot.</summary>
    public static SceneObject Orb(Color color, float size = 0.6f) => Group(
        Tracer(color, size * 2.6f, size * 0.85f),
        new SceneObject("Ball").With(
            new Billboard { Shape = Shape.Disc, Size = new Vector2(size), Color = color * color * new Color(0.45f, 0.45f, 0.55f) },
            new Billboard { Shape = Shape.Blob, Size = new Vector2(size * 0.85f), Core = 0.7f, Color = color }));

    public static SceneObject Trail(Color color, float width = 0.35f, float seconds = 0.2f) =>
        new SceneObject("Trail").With(new TrailRenderer { Width = width, Duration = seconds, Core = 0.4f, Color = color });

    /// <summary>Puffs left behind a rocket; glowing ones are fire.</summary>
    public static SceneObject Exhaust(Color color, float size = 0.5f, bool isGlowing = false) => Piece(new()
    {
        IsLooping = true, Rate = 60f, Emitter = Emitter.Sphere(size * 0.2f), Lifetime = (0.2f, 0.4f), Speed = 0.6f, Gravity = -2f,
        Size = new FloatRange(0.7f, 1.2f) * size, Model = ModelKit.Puff, Core = isGlowing ? 1f : SmokeGlow, StartColor = color,
        SizeOverLife = Swell, ColorOverLife = isGlowing ? Cooling : Gradient.White,
    });

    /// <summary>Tongues of fire over a patch of ground.</summary>
    public static SceneObject Flames(Color color, float radius, float? seconds = null) => Group(
        Piece(new()
        {
            IsLooping = seconds is null, Duration = seconds ?? 0f, Rate = 4f, Lifetime = 0.7f, Size = radius * 2.3f, Angle = (0f, 360f),
            Shape = Shape.Cloud, Facing = ParticleFacing.Ground, StartColor = color, Color = color.WithAlpha(0.35f), Cover = 0.6f,
            ColorOverLife = Gradient.FadeInOut,
        }),
        Piece(new()
        {
            IsLooping = seconds is null, Duration = seconds ?? 0f, Rate = 12f + radius * radius * 14f, Emitter = Emitter.Fountain(8f, radius * 0.85f),
            Lifetime = (0.4f, 0.65f), Speed = (1f, 2f), Size = (0.9f, 1.6f), Shape = Shape.Flame, StartColor = color, Cover = 0.8f, Core = 0.2f,
            SizeOverLife = Swell, ColorOverLife = new Gradient((0.15f, Color.White), (0.8f, color)),
        }).At(0f, 0.3f, 0f));

    /// <summary>Small signs that rise from a disc: plusses for healing, chevrons for a boost.</summary>
    public static SceneObject Motes(Color color, float radius, Shape shape = Shape.Diamond, float? seconds = null) => Piece(new()
    {
        IsLooping = seconds is null, Duration = seconds ?? 0f, Rate = (3f + radius * 4f) * (seconds is null ? 1f : 2.5f), IsLocal = true,
        Emitter = Emitter.Fountain(0f, radius), Lifetime = (0.6f, 0.9f), Speed = (2f, 3.2f), Size = (0.3f, 0.5f), Shape = shape,
        StartColor = color, Core = 0.3f, ColorOverLife = Gradient.FadeInOut,
    });

    /// <summary>Rings that pulse on the ground under rising motes.</summary>
    public static SceneObject Aura(Color color, float radius, Shape motes = Shape.Diamond, float? seconds = null) => Group(
        Piece(new()
        {
            IsLooping = seconds is null, Duration = seconds ?? 0f, Rate = 2f, IsLocal = true, Lifetime = 1f, Size = radius * 2.1f,
            Shape = Shape.Shockwave, Facing = ParticleFacing.Ground, StartColor = color, Color = Color.White.WithAlpha(0.6f), Cover = 0.5f,
            SizeOverLife = Spread, ColorOverLife = Gradient.FadeInOut,
        }),
        Motes(color, radius * 0.85f, motes, seconds));

    /// <summary>Of radius 1: scale its object.</summary>
    public static MeshRenderer Bubble(Color color) => new(ModelKit.Bubble) { Surface = Surface.Fresnel, Color = color };

    /// <summary>Raise its fill as the blow comes nearer.</summary>
    public static GroundDecal DangerZone(float radius) => new()
    {
        Shape = Shape.Hazard, Radius = radius, Spin = 25f, Color = Palette.Danger, Layer = QuadLayer.Warnings, FillLayer = QuadLayer.WarningFills,
    };

    /// <summary>Read through the machines that close round the leader, as a warning is: it is how the player finds the squad.</summary>
    public static GroundDecal LeaderRing() => new()
    {
        Shape = Shape.Selection, Radius = 1.2f, Spin = 40f, Color = Palette.Leader, Layer = QuadLayer.Warnings,
    };
}
