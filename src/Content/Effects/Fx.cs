/*
 * Builds effects out of small scene objects. Most methods fill in a particle system and pass it to
 * Piece, which gives it an object of its own; Group gathers pieces under one parent, and Effect
 * adds the component that makes the whole a pooled effect. Larger effects such as Explosion call
 * the simpler ones with sizes worked out from a single radius or width, so they scale as a whole.
 * The curves and gradient are fixed and shared, and nothing else is kept between calls.
 */
using Fivefold.Content.Models;

namespace Fivefold.Content.Effects;

/// <summary>
/// The pieces that effects are composed of. Each is an object of its own, to be placed with <c>At</c>; sizes are in metres and
/// pointed pieces point forwards. The ones in this file play once.
/// </summary>
public static partial class Fx
{
    /// <summary>Fully shaded, puffs look like stones.</summary>
    private const float SmokeGlow = 0.5f;

    /// <summary>
    /// Swells to full size in the first quarter of its life, then shrinks: a flash of 0.12 s peaks
    /// at 0.03 s.
    /// </summary>
    private static readonly Curve Pop = new((0f, 0.55f), (0.25f, 1f), (1f, 0.3f));
    /// <summary>
    /// Ends at zero because the puffs that use it are models which do not fade out; they vanish by
    /// shrinking, where a higher last value would make them pop away.
    /// </summary>
    private static readonly Curve Swell = new((0f, 0.45f), (0.22f, 1f), (0.6f, 0.9f), (1f, 0f));
    /// <summary>
    /// Fast at first, then slowing. It ends at 1, so a ring's Size is its final width: radius 2
    /// gives 4.2, of which 82%, about 3.4, is reached after 35% of its life.
    /// </summary>
    private static readonly Curve Spread = new((0f, 0.2f), (0.35f, 0.82f), (1f, 1f));
    /// <summary>
    /// Down to zero for the same reason as Swell, but starting at full size, for pieces that are
    /// thrown out whole.
    /// </summary>
    private static readonly Curve Shrink = new((0f, 1f), (0.5f, 0.8f), (1f, 0f));
    /// <summary>
    /// Keeps the puff's own colour at first, then darkens it, green most and red least, so that
    /// fire dies to a dull purple-red.
    /// </summary>
    private static readonly Gradient Cooling = new((0.3f, Color.White), (1f, new Color(0.6f, 0.4f, 0.5f)));

    /// <summary>A pooled effect out of pieces.</summary>
    public static SceneObject Effect(params IEnumerable<SceneObject> pieces) => Group(pieces).With(new SimpleVfx());

    /// <summary>
    /// Adds no effect component, so a group can be nested in another as a single piece. Only the
    /// outermost object should get one, through Effect.
    /// </summary>
    public static SceneObject Group(params IEnumerable<SceneObject> pieces) => new SceneObject("Effect").WithChildren(pieces);

    /// <summary>
    /// One system to an object, so that At, Turned or Inactive on the result touches this piece
    /// alone.
    /// </summary>
    public static SceneObject Piece(ParticleSystem particles) => new SceneObject("Particles").With(particles);

    /// <summary>A white-hot star.</summary>
    public static SceneObject Flash(Color color, float size, float seconds = 0.12f, float delay = 0f) => Piece(new()
    {
        Burst = 1, Delay = delay, Lifetime = seconds, IsLocal = true, Size = new FloatRange(0.85f, 1.15f) * size, Angle = (0f, 360f),
        Shape = Shape.Star, StartColor = color, Core = 0.75f, SizeOverLife = Pop, ColorOverLife = Gradient.White,
    });

    /// <summary>A soft bloom in the air.</summary>
    public static SceneObject Bloom(Color color, float size, float seconds = 0.2f) => Piece(new()
    {
        Burst = 1, Lifetime = seconds, IsLocal = true, Size = size, StartColor = color, Cover = 0f, Core = 0.6f,
    });

    /// <summary>The light that something bright throws on the ground.</summary>
    public static SceneObject Light(Color color, float radius, float seconds = 0.2f) => Piece(new()
    {
        Burst = 1, Lifetime = seconds, Size = radius * 2f, Facing = ParticleFacing.Ground, StartColor = color, Cover = 0.2f,
    });

    /// <summary>Streaks that fly as far as <paramref name="reach"/>, by default in all directions.</summary>
    public static SceneObject Sparks(Color color, float reach, int count = 6, Emitter emitter = default) => Piece(new()
    {
        Burst = count, Emitter = emitter, Lifetime = new FloatRange(0.16f, 0.26f) * MathF.Sqrt(MathF.Max(reach, 1f)), Drag = 8f,
        Speed = new FloatRange(6f, 10f) * reach, Size = 0.13f + reach * 0.03f, Shape = Shape.Tracer, Facing = ParticleFacing.Motion,
        Stretch = 0.08f, StartColor = color, Core = 0.6f,
    });

    /// <summary>A wave that runs out over the ground.</summary>
    public static SceneObject Ring(Color color, float radius, float seconds = 0.4f, float delay = 0f, Shape shape = Shape.Shockwave) => Piece(new()
    {
        Burst = 1, Delay = delay, Lifetime = seconds, Size = radius * 2.1f, Shape = shape, Facing = ParticleFacing.Ground,
        StartColor = color, Cover = 0.55f, SizeOverLife = Spread,
    });

    /// <summary>Round, shaded puffs that drift up.</summary>
    public static SceneObject Smoke(Color color, float radius, int count = 5, float delay = 0f) => Piece(new()
    {
        Burst = count, Delay = delay, Emitter = Emitter.Dome(radius * 0.5f), Lifetime = (0.4f, 0.7f), Speed = new FloatRange(1f, 2.5f) * radius,
        Drag = 4f, Gravity = -3f, Size = new FloatRange(0.6f, 1.1f) * radius, Model = ModelKit.Puff, Core = SmokeGlow, StartColor = color,
        SizeOverLife = Swell, ColorOverLife = Gradient.White,
    });

    /// <summary>A skirt of puffs that rolls out over the ground: a landing, a stomp.</summary>
    public static SceneObject Dust(Color color, float radius, int count = 26) => Piece(new()
    {
        Burst = count, Emitter = Emitter.Ring(radius * 0.4f), Lifetime = (0.35f, 0.6f), Speed = new FloatRange(2.4f, 4.2f) * radius, Drag = 6f,
        Gravity = -2f, Size = new FloatRange(0.35f, 0.9f) * MathF.Sqrt(radius), Model = ModelKit.Puff, Core = SmokeGlow, StartColor = color,
        SizeOverLife = Swell, ColorOverLife = Gradient.White,
    });

    /// <summary>Tumbling scrap that bounces.</summary>
    public static SceneObject Debris(Color color, float size = 0.25f, int count = 5, float speed = 7f) => Piece(new()
    {
        Burst = count, Emitter = Emitter.Fountain(50f, size), Lifetime = (0.5f, 0.8f), Speed = new FloatRange(0.6f, 1f) * speed, Gravity = 24f,
        Size = new FloatRange(0.7f, 1.3f) * size, Angle = (0f, 360f), Spin = (-600f, 600f), Model = ModelKit.Chunk, StartColor = color,
        SizeOverLife = Shrink, ColorOverLife = Gradient.White,
    });

    /// <summary>A burn mark that fades.</summary>
    public static SceneObject Scorch(float radius, float seconds = 1.2f) => Piece(new()
    {
        Burst = 1, Lifetime = seconds, Size = radius * 2f, Angle = (0f, 360f), Shape = Shape.Cloud, Facing = ParticleFacing.Ground,
        StartColor = Color.Hex(0x1C1230, 0.4f), Cover = 1f,
    });

    /// <summary>Glowing puffs: deep at the rim, bright in the middle.</summary>
    public static SceneObject Fireball(Color color, float radius)
    {
        // Multiplying a colour by itself lowers the weaker channels most: 1 stays 1 while 0.5
        // falls to 0.25, which gives a darker, richer tone of the same colour. Explosion caps the
        // radius it passes here at 1.5 + 0.3 × its own, so a blast of 5 gets a ball of 3 and its
        // ring runs on beyond it.
        var deep = color * color;
        // Three layers from the outside in. The dark rim is widest, lowest and lasts longest; the
        // bright middle is narrow, high and gone first, after at most 0.38 s, so the ball seems to
        // cool from its heart.
        return Group(
            Puffs(deep * new Color(0.62f, 0.55f, 0.62f), count: 12, reach: 0.68f, size: 0.36f, height: 0.15f, seconds: 0.6f),
            Puffs(Color.Lerp(deep, color, 0.1f), count: 9, reach: 0.46f, size: 0.48f, height: 0.32f, seconds: 0.5f),
            Puffs(Color.Lerp(color, Palette.Leader, 0.15f), count: 5, reach: 0.22f, size: 0.48f, height: 0.52f, seconds: 0.38f));

        // Reach, size and height are shares of the radius. For the rim at radius 2, reach is 1.36,
        // so puffs start on a ring of about 0.41 and leave at 9.5 to 13.6, and the strong drag
        // soon stops them. The layer is set 0.3 up and 0.135 back; higher layers are set further
        // back in proportion.
        SceneObject Puffs(Color tint, int count, float reach, float size, float height, float seconds) => Piece(new()
        {
            Burst = count, Emitter = Emitter.Ring(reach * radius * 0.3f), Lifetime = new FloatRange(0.75f, 1f) * seconds, Drag = 12f, Gravity = -10f,
            Speed = new FloatRange(7f, 10f) * reach * radius, Size = new FloatRange(0.7f, 1.3f) * size * radius, Model = ModelKit.Puff, Core = 1f,
            StartColor = tint, SizeOverLife = Swell, ColorOverLife = Cooling,
        }).At(0f, height * radius, -0.45f * height * radius);
    }

    /// <summary>A whole blast, whose ring marks its radius.</summary>
    public static SceneObject Explosion(Color color, float radius) => Group(
        Scorch(radius * 0.7f),
        Light(color * color, radius * 1.6f, 0.4f),
        Ring(Color.Lerp(color, Color.White, 0.25f), radius),
        Fireball(color, MathF.Min(radius, 1.5f + radius * 0.3f)),
        Bloom(color, radius * 1.4f, 0.25f).At(0f, radius * 0.4f, 0f),
        Flash(Color.Lerp(color, Color.White, 0.4f), radius * 0.8f, 0.16f).At(0f, radius * 0.4f, 0f),
        Sparks(color, radius * 1.2f, 14, Emitter.Dome()).At(0f, 0.4f, 0f));

    /// <summary>
    /// Its flash and light are shorter than the defaults, to suit repeated shots. The two sparks
    /// keep to a narrow cone instead of flying in all directions, and at the default size they live
    /// 0.16 to 0.26 s, longer than the flash.
    /// </summary>
    public static SceneObject Muzzle(Color color, float size = 0.9f) => Group(
        Flash(color, size, 0.08f),
        Light(color.WithAlpha(0.5f), size * 1.4f, 0.1f),
        Sparks(color, size, 2, Emitter.Cone(25f)));

    /// <summary>
    /// Throws no light on the ground; a caller that wants one adds it, as the drone's bolt flash
    /// does.
    /// </summary>
    public static SceneObject Hit(Color color, float size = 0.9f) => Group(Flash(color, size), Sparks(color, size, 5));

    /// <summary>Lightning from the sky down to the object.</summary>
    public static SceneObject Strike(Color color, float width = 0.5f, float seconds = 0.3f, float jitter = 0.35f)
    {
        // Made before the tween, whose lambda changes this renderer's opacity. Each call makes its
        // own, so strikes fade independently.
        var bolt = new LineRenderer { IsLocal = true, Width = width, Jitter = jitter, Core = 0.8f, Color = color };
        // The points are in the object's own space, so the bolt ends wherever the object is
        // placed.
        bolt.SetPoints(Vector3.Up * 16f, Vector3.Zero);
        // Starts anew from full opacity each time the object is enabled, which a reused effect
        // relies on. InQuad keeps the bolt bright at first: halfway through, the opacity is still
        // 0.75.
        var fade = new TweenAnimation
        {
            Animation = _ => Tweens.Between(1f, 0f, seconds, alpha => bolt.Material.Alpha = alpha).WithEase(Ease.InQuad),
            PlayOnEnable = true,
        };
        // The line and its tween do not keep an effect alive; the particles do. The light
        // therefore lasts as long as the fade, or the bolt could be cut off early. Everything
        // scales with the width: 0.5 gives a light of radius 2.5, a flash of 2 and sparks that
        // reach 1.5.
        return Group(Light(color, width * 5f, seconds), Flash(color, width * 4f, seconds * 0.7f), Sparks(color, width * 3f, 8, Emitter.Dome()))
            .With(bolt, fade);
    }
}
