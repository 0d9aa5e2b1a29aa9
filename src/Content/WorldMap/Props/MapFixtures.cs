/*
 * Builds the furniture that maps share: models to be laid along roads and bridges, and methods
 * that put together new scene objects. What lasts is kept apart from what goes away: GatePosts
 * from Barrier, and Lair from Menace. The two halves of such a pair are placed by the same helper,
 * OnBothSides or Braziers, so they line up only if they get the same position, and for a gate the
 * same road width. Heights count from the road at y = 0.
 */
using Fivefold.Content.Effects;
using Fivefold.Content.Grounds;
using Fivefold.Content.Models;
using Fivefold.Content.WorldMap.Plans;
using static Fivefold.Content.Models.ModelKit;
using static Fivefold.Content.Models.Palette;

namespace Fivefold.Content.WorldMap.Props;

/// <summary>What every map has: kerbs and bridges, the landing pad, gates, caches and a lair.</summary>
public static class MapFixtures
{
    /// <summary>
    /// The level of a post's cap. The green lamp and the barrier's alarm lamp both sit 0.25 above
    /// it and move with it.
    /// </summary>
    private const float PostHeight = 2.2f;
    private static readonly Paint Hazard = 0xE8B23A, Deck = 0x2E3460;
    private static readonly Color Alarm = Color.Hex(0xFF3A5A);

    /// <summary>Pale, to be tinted, and a metre long, to be stretched; as is <see cref="Railing"/>.</summary>
    public static readonly Model Kerb = PropParts.Prop(m => m.Box(V(0, 0.06f, 0), V(0.5f, 0.36f, 1.02f), 0xE8E8E8, 0.06f));

    /// <summary>
    /// The parts are 1.06 long for each metre, so neighbours overlap and no gap opens between them.
    /// </summary>
    public static readonly Model Railing = PropParts.Prop(m =>
    {
        m.Box(V(0, -0.22f, 0), V(0.42f, 0.66f, 1.06f), 0xB8B8B8);
        m.Box(V(0, 0.68f, 0), V(0.14f, 0.14f, 1.06f), 0xF0F0F0);
    });

    public static readonly Model Pile = PropParts.Prop(m =>
    {
        // SeaLevel is negative: the post starts at -2.6 and is 2.6 tall, which ends it at the
        // road's level.
        m.Post(V(0, MapTerrain.SeaLevel, 0), -MapTerrain.SeaLevel, 0.24f, 0x909090, 6);
        m.Post(default, 0.9f, 0.17f, 0xE0E0E0, 6);
    });

    /// <summary>Painted with the crew's five colours.</summary>
    public static readonly Model Pad = PropParts.Prop(m =>
    {
        // Each layer of paint lies a few millimetres above the last, at 0.012, 0.016 and 0.019,
        // because flat rings at one height would flicker.
        m.Ring(V(0, 0.012f, 0), 0f, 4.1f, Deck, 40);
        m.Ring(V(0, 0.016f, 0), 2.75f, 2.95f, 0x8FA0D8, 5);
        // Fifteen marks come 24 degrees apart and span 12 each, so marks and gaps are equal.
        m.Radially(default, 15, () => m.Ring(V(0, 0.016f, 0), 3.6f, 3.95f, Hazard, 2, 12f));
        Color[] colors = [Fire, Air, Earth, Electricity, Water];
        for (var i = 0; i < colors.Length; i++)
            m.Ring(Around(180f + i * 72f, 2.85f, 0.019f), 0f, 0.3f, Paint.Glow(colors[i]), 10);
    });

    private static readonly Model GatePost = new(m =>
    {
        // Goes down to the sea, so that a gate over water does not hang in the air.
        m.Post(V(0, MapTerrain.SeaLevel, 0), -MapTerrain.SeaLevel, 0.5f, Dark, 6);
        m.Box(V(0, 0.25f, 0), V(1.15f, 0.6f, 1.15f), Dark, 0.1f);
        m.Box(V(0, 1.3f, 0), V(0.75f, 1.7f, 0.75f), Violet, 0.08f, taper: 0.8f);
        m.Box(V(0, 0.85f, 0), V(0.82f, 0.22f, 0.82f), Hazard);
        m.Box(V(0, PostHeight, 0), V(0.85f, 0.2f, 0.85f), Dark, 0.05f);
        m.Ball(V(0, PostHeight + 0.25f, 0), 0.24f, Paint.Glow(0x6CF08A));
    });

    private static readonly Model AlarmLamp = PropParts.Prop(m => m.Ball(default, 0.32f, Paint.Glow(Alarm)));

    private static readonly Model Chest = new(m =>
    {
        m.Symmetric = true;
        m.Box(V(0, 0.35f, 0), V(1.6f, 0.8f, 1.05f), 0xA8521E, 0.08f);
        m.Box(V(0, 0.92f, 0), V(1.7f, 0.42f, 1.15f), 0xD0702A, 0.14f);
        m.Box(V(0.55f, 0.57f, 0), V(0.22f, 1.2f, 1.22f), Gold, 0.06f);
        m.Box(V(0, 0.7f, 0.58f), V(0.36f, 0.42f, 0.14f), Gold, 0.04f);
        m.Ball(V(0, 0.7f, 0.66f), 0.09f, Paint.Glow(0xFFF4B0), 6);
    });

    private static readonly Model LairFloor = PropParts.Prop(m =>
    {
        m.Ring(V(0, 0.012f, 0), 0f, 6.8f, 0x34284A, 36);
        m.Ring(V(0, 0.016f, 0), 4.2f, 4.4f, 0x6A3060, 36);
        m.Radially(default, 14, () => m.Ring(V(0, 0.016f, 0), 6f, 6.55f, Berry, 3, 15f));
    });

    /// <summary>Tusks of scrap round the far side, tallest behind the boss.</summary>
    private static readonly Model LairTusks = new(m =>
    {
        // Eleven tusks, 21 degrees apart. The 150 degrees left open round 0 are the mouth, where
        // the braziers stand at 52 to either side.
        for (var degrees = 75f; degrees <= 285f; degrees += 21f)
        {
            // 5.6 at the back, falling to about 2.3 at the two ends, which are 105 degrees away.
            var height = 5.6f - MathF.Abs(degrees - 180f) / 32f;
            // The knee lies half a metre further out than the foot and the tip 1.2 metres further
            // in, so the tusks bulge and then curl over the lair.
            var (foot, knee) = (Around(degrees, MapLayout.LairRadius + 1f), Around(degrees, MapLayout.LairRadius + 1.5f, height * 0.55f));
            m.Box(foot + V(0, 0.3f, 0), V(1.7f, 1f, 1.7f), Dark, 0.15f, V(0, degrees, 0), 0.8f);
            m.Rod(foot, knee, 0.66f, 0.52f, Berry);
            m.Ball(knee, 0.6f, Dark, 6);
            m.Rod(knee, Around(degrees, MapLayout.LairRadius - 0.2f, height), 0.48f, 0f, Palette.Bone);
        }
    });

    /// <summary>
    /// The profile turns in over the rim at 1.6 to a floor at 1.5, the height at which Menace
    /// lights its flames.
    /// </summary>
    private static readonly Model Brazier = new(m => m.Lathe(default,
        [new(0.7f, 0f), new(0.35f, 0.5f), new(0.35f, 1.1f), new(0.85f, 1.6f), new(0f, 1.5f)], Dark, 8));

    /// <summary>They stay when the level is won, with their lamps at green.</summary>
    public static SceneObject GatePosts(float roadWidth) => Fx.Group(OnBothSides(roadWidth, () => Show(GatePost, 0.9f)));

    /// <summary>Goes with <see cref="GatePosts"/>.</summary>
    public static SceneObject Barrier(float roadWidth) => new SceneObject("Barrier")
        .With(new GroundDecal { Shape = Shape.Glow, Size = new Vector2(roadWidth * 1.5f, 4f), Color = Alarm.WithAlpha(0.55f), Cover = 0.3f })
        .With([.. new[] { 0.45f, 0.95f, 1.45f }.Select(y => new LineRenderer
        {
            IsLocal = true, Width = 0.3f, Jitter = 0.05f, Core = 0.35f, Color = Alarm,
            Points = [V(-roadWidth / 2f, y, 0), V(roadWidth / 2f, y, 0)],
        })])
        .WithChildren(OnBothSides(roadWidth, () => Fx.Group(Fx.Group(Show(AlarmLamp), Fx.Glow(Alarm, 1.8f)).At(0, PostHeight + 0.25f, 0))));

    /// <summary>
    /// The rings are centred on the origin, and the chest stands 2.2 behind it, near the edge of
    /// the inner one.
    /// </summary>
    public static SceneObject Cache() => Fx.Group(
        new SceneObject("Ring").With(
            new GroundDecal { Shape = Shape.Glow, Radius = 3f, Color = Gold.Color.WithAlpha(0.4f), Cover = 0.2f },
            new GroundDecal { Shape = Shape.Selection, Radius = 2.4f, Spin = 20f, Color = Gold.Color.WithAlpha(0.7f) }),
        Fx.Group(Show(Chest, 1.1f).Turned(-4f, 14f, 5f), Fx.Motes(Gold.Color, 1f, Shape.Star)).At(0, 0, -2.2f));

    /// <summary>Its mouth is at +z.</summary>
    public static SceneObject Lair() => Fx.Group([Show(LairFloor), Show(LairTusks), .. Braziers(() => Show(Brazier, 0.9f))]);

    /// <summary>What burns in a <see cref="Lair"/> while its boss lives.</summary>
    public static SceneObject Menace() => Fx.Group(
    [
        new SceneObject("Glow").With(
            new GroundDecal { Shape = Shape.Glow, Radius = 9f, Color = Alarm.WithAlpha(0.5f), Cover = 0.2f },
            new GroundDecal { Shape = Shape.Hazard, Radius = 5.6f, Spin = 8f, Color = Alarm.WithAlpha(0.45f) }),
        Fx.Motes(Alarm, 6f),
        .. Braziers(() => Fx.Group(Fx.Flames(Fire, 0.45f).At(0, 1.5f, 0))),
    ]);

    /// <summary>
    /// Calls build once for each place, since every place needs an object of its own. The sequence
    /// is lazy: going through it twice would build a second set.
    /// </summary>
    private static IEnumerable<SceneObject> Braziers(Func<SceneObject> build) =>
        new[] { -52f, 52f }.Select(degrees => build().At(Around(degrees, MapLayout.LairRadius + 1f)));

    /// <summary>
    /// Sets the objects 0.45 outside the road's edges along x: a road of 4.5 gives -2.7 and 2.7.
    /// The caller has to turn the result so that x runs across the road.
    /// </summary>
    private static IEnumerable<SceneObject> OnBothSides(float roadWidth, Func<SceneObject> build) =>
        new[] { -1f, 1f }.Select(side => build().At(side * (roadWidth / 2f + 0.45f), 0, 0));
}
