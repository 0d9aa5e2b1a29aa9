using Fivefold.Content.Enemies.Rigs;
using Fivefold.Game.Combat.Stats;

namespace Fivefold.Content.Enemies;

public static class EnemyEffects
{
    /// <summary>Nothing else in the game is this pink: it always means "step aside".</summary>
    public static readonly Color ShotPink = Color.Hex(0xFF2E96);

    private static readonly Color Flame = Color.Hex(0xFFA030);
    private static readonly Color Dust = Color.Hex(0xD8C8C0, 0.8f);
    private static readonly Curve Swell = new((0f, 0.15f), (0.35f, 0.8f), (1f, 1f));
    private static readonly Curve Shrink = new((0f, 1f), (0.6f, 0.85f), (1f, 0f));
    private static readonly Curve Pop = new((0f, 0.4f), (0.25f, 1f), (1f, 0f));

    private static readonly Gradient Burning = new(
        (0f, Color.Hex(0xFFF2A0)), (0.25f, Color.Hex(0xFFA030)), (0.55f, Color.Hex(0xE8482A)), (1f, Color.Hex(0x4A3A58)));

    private static readonly Model Scrap = new(m => m.Box(default, new Vector3(1f, 0.45f, 0.7f), 0xFFFFFF, taper: 0.6f));

    private static readonly Model Puff = new(m =>
    {
        m.Outlined = false;
        m.Ball(default, 0.5f, 0xFFFFFF, 7);
    });

    public static readonly Template<SimpleVfx> SmallWreck = new("Enemies/Effects/SmallWreck", () => Effect(Wreck(puffs: 4, scraps: 3).At(0f, 0.4f, 0f)));

    public static readonly Template<SimpleVfx> LargeWreck = new("Enemies/Effects/LargeWreck", () => Effect(
        Wreck(puffs: 7, scraps: 6).At(0f, 0.9f, 0f).Scaled(1.5f)));

    /// <summary>A local boss bursts twice: when it is struck down, and as its wreck goes under.</summary>
    public static readonly Template<SimpleVfx> HugeWreck = new("Enemies/Effects/HugeWreck", () => Effect(
        Wreck(puffs: 8, scraps: 6).At(0f, 1.8f, 0f).Scaled(1.9f),
        Wreck(puffs: 18, scraps: 14, delay: 0.6f).At(0f, 1f, 0f).Scaled(2.8f)));

    public static readonly Template<SimpleVfx> GroundSlam = new("Enemies/Effects/GroundSlam", () => Effect(Slam()));

    public static readonly Template<SimpleVfx> HeavySlam = new("Enemies/Effects/HeavySlam", () => Effect(Slam().Scaled(1.6f)));

    /// <summary>Timed to the wave duration and radius in the shockwave catalogue.</summary>
    public static readonly Template<SimpleVfx> Shockwave = new("Enemies/Effects/Shockwave", () => Effect(new SceneObject().With(
        WaveFront(Color.Hex(0xFFC860, 0.75f), size: 23f, delay: 0f),
        WaveFront(Color.Hex(0xFF6A3A, 0.55f), size: 16f, delay: 0.12f),
        new ParticleSystem
        {
            Burst = 48, Emitter = Emitter.Ring(1f), Speed = (11f, 15f), Lifetime = 0.75f, Size = 0.45f, Shape = Shape.Tracer,
            Facing = ParticleFacing.Motion, Stretch = 0.08f, StartColor = Color.Hex(0xFFE8A0), Core = 1f,
        })));

    public static readonly Template<SimpleVfx> ShotFlash = new("Enemies/Effects/ShotFlash", () => Effect(new SceneObject().With(
        Flash(ShotPink, size: 1.9f))));

    public static readonly Template<SimpleVfx> ShotBurst = new("Enemies/Effects/ShotBurst", () => Effect(new SceneObject().With(
        Flash(ShotPink, size: 2.4f), Sparks(ShotPink, count: 9))));

    public static readonly Dictionary<EElementalType, Template<ColorfullSimpleVfx>> Glows = new()
    {
        [EElementalType.Fire] = Glow(EElementalType.Fire, 0xFF8A4A, Shape.Flame),
        [EElementalType.Air] = Glow(EElementalType.Air, 0x6FE8C8, Shape.Cloud),
        [EElementalType.Earth] = Glow(EElementalType.Earth, 0xA6D957, Shape.Diamond),
        [EElementalType.Electricity] = Glow(EElementalType.Electricity, 0xFFE34D, Shape.Star),
        [EElementalType.Water] = Glow(EElementalType.Water, 0x5BC8FF, Shape.Ring),
    };

    private static SceneObject Effect(params SceneObject[] parts) => new SceneObject().With(new SimpleVfx()).WithChildren(parts);

    private static SceneObject Wreck(int puffs, int scraps, float delay = 0f) => new SceneObject("Wreck").With(
        Flash(Flame, size: 2f, delay),
        Sparks(Flame, count: scraps + 2, delay),
        new ParticleSystem
        {
            Delay = delay, Burst = puffs, Emitter = Emitter.Dome(0.25f), Speed = (1.5f, 3.6f), Drag = 5f, Gravity = -3f, Lifetime = (0.35f, 0.55f),
            Size = (0.55f, 0.9f), SizeOverLife = Pop, Model = Puff, ColorOverLife = Burning, Core = 0.6f,
        },
        new ParticleSystem
        {
            Delay = delay, Burst = scraps, Emitter = Emitter.Fountain(50f), Speed = (4f, 7f), Gravity = 20f, Lifetime = (0.7f, 1f),
            Size = (0.16f, 0.28f), SizeOverLife = Shrink, Angle = (0f, 360f), Spin = (-400f, 400f), Model = Scrap,
            StartColor = Color.Hex(MachinePalette.Steel), ColorOverLife = Gradient.White,
        });

    private static SceneObject Slam() => new SceneObject("Slam").With(
        new ParticleSystem
        {
            Burst = 1, Lifetime = 0.35f, Size = 3.4f, SizeOverLife = Swell, Shape = Shape.Shockwave, Facing = ParticleFacing.Ground,
            StartColor = Color.Hex(0xFFE0B0),
        },
        new ParticleSystem
        {
            Burst = 9, Emitter = Emitter.Ring(0.4f), Speed = (4f, 6f), Drag = 5f, Gravity = -2f, Lifetime = (0.35f, 0.5f), Size = (0.6f, 0.9f),
            SizeOverLife = Swell, Angle = (0f, 360f), Shape = Shape.Cloud, StartColor = Dust,
        },
        Sparks(Flame, count: 5));

    private static ParticleSystem Flash(Color color, float size, float delay = 0f) => new()
    {
        Delay = delay, Burst = 1, Lifetime = 0.16f, Size = size, SizeOverLife = Pop, Angle = (0f, 90f), Shape = Shape.Star, StartColor = color, Core = 1f,
    };

    private static ParticleSystem Sparks(Color color, int count, float delay = 0f) => new()
    {
        Delay = delay, Burst = count, Emitter = Emitter.Dome(), Speed = (5f, 10f), Drag = 5f, Lifetime = (0.2f, 0.35f), Size = 0.18f,
        Shape = Shape.Tracer, Facing = ParticleFacing.Motion, Stretch = 0.05f, StartColor = color, Core = 0.8f,
    };

    private static ParticleSystem WaveFront(Color color, float size, float delay) => new()
    {
        Delay = delay, Burst = 1, IsLocal = true, Lifetime = 0.9f - delay, Size = size, SizeOverLife = new Curve((0f, 0.04f), (0.45f, 0.62f), (1f, 1f)),
        Shape = Shape.Shockwave, Facing = ParticleFacing.Ground, StartColor = color, Cover = 0.5f,
    };

    private static Template<ColorfullSimpleVfx> Glow(EElementalType element, uint rgb, Shape mote) => new($"Enemies/Effects/{element}Glow", () =>
        new SceneObject().With(
            new ColorfullSimpleVfx(),
            new ParticleSystem
            {
                IsLooping = true, IsLocal = true, Rate = 2f, Lifetime = 1f, Size = 2.3f, SizeOverLife = new Curve((0f, 0.6f), (1f, 1f)),
                Shape = Shape.Shockwave, Facing = ParticleFacing.Ground, StartColor = Color.Hex(rgb), ColorOverLife = Gradient.FadeInOut, Cover = 0.5f,
            },
            new ParticleSystem
            {
                IsLooping = true, Rate = 3f, Emitter = Emitter.Fountain(10f, 0.7f), Speed = (1.4f, 2.2f), Lifetime = 0.7f, Size = (0.3f, 0.45f),
                Shape = mote, StartColor = Color.Hex(rgb), ColorOverLife = Gradient.FadeInOut, Core = 0.4f,
            }));
}
