/*
 * Lists the scenery that maps can use: one set for every map, one for each themed region and one
 * of weather. The small factories at the end wrap a build lambda in a Template under a "Props/" or
 * "Weather/" name, so a new prop is one more line in an array. Measuring works on the finished
 * prototype: SizeOf reads its first mesh and RadiusOf turns that into a footprint, so the order of
 * models within a group matters. Props that bob, spin, smoke or follow the camera get that from
 * components added in their lambdas.
 */
using Fivefold.Content.Effects;
using Fivefold.Content.Grounds;
using Fivefold.Content.Models;
using static Fivefold.Content.Models.ModelKit;

namespace Fivefold.Content.WorldMap.Props;

/// <summary>What a map's file can place or strew, as "Props/Crate". A prop takes up as much room as its first model.</summary>
public static class MapProps
{
    /// <summary>
    /// Shared by the Lamp and the Lighthouse, so a change here recolours both.
    /// </summary>
    private static readonly Color Lamplight = Color.Hex(0xFFB060);

    public static readonly Template[] Everywhere =
    [
        Still("Hauler", Landmarks.Hauler), Still("Crate", DepotProps.Crate), Still("Barrel", DepotProps.Barrel), Still("Cargo", DepotProps.Cache),
        Still("Silo", Landmarks.Silo),
        Prop("Lamp", () => Fx.Group(Show(Landmarks.Lamp), Fx.Glow(Lamplight, 2.2f).At(0f, 2.5f, 0f), Pool(Lamplight, 3.6f))),
    ];

    /// <summary>
    /// The WindPump shows tower and wheel as two models, because Spinning turns the whole object it
    /// is called on. The tower comes first and is therefore what SizeOf measures.
    /// </summary>
    public static readonly Template[] Depot =
    [
        Still("Rocks", DepotProps.Rocks, 1.2f), Still("Pebbles", DepotProps.Pebbles, 1.2f), Still("Agave", DepotProps.Agave, 1.3f),
        Still("Cactus", Landmarks.Cactus), Still("Wheelset", DepotProps.Wheelset), Still("WaterTower", DepotProps.WaterTower, 1.2f),
        Still("Track", Landmarks.Track), Still("Boxcar", Landmarks.Boxcar), Still("Tanker", Landmarks.Tanker), Still("Shed", Landmarks.Shed),
        Prop("WindPump", () => Fx.Group(Show(Landmarks.PumpTower), Show(Landmarks.PumpWheel).Spinning(70f, Vector3.Forward).At(0f, 5.1f, 0.5f))),
    ];

    public static readonly Template[] Harbour =
    [
        Still("Bollard", HarbourProps.Bollard), Still("Pallet", HarbourProps.Pallet), Still("Anchor", HarbourProps.Anchor),
        Still("FishCrates", HarbourProps.FishCrates), Still("Rope", HarbourProps.Rope), Still("Crane", HarbourProps.Crane, 1.3f),
        Still("Warehouse", Landmarks.Warehouse), Still("Freighter", Landmarks.Freighter),
        Container("Red", 0xD86A52), Container("Teal", 0x52A8B0), Container("Yellow", 0xE8B85A),
        Afloat("Buoy", HarbourProps.Buoy), Afloat("Boat", Landmarks.Boat), Afloat("Driftwood", HarbourProps.Boards),
        Prop("Lighthouse", () => Fx.Group(Show(Landmarks.Lighthouse), Fx.Glow(Lamplight, 6f).At(0f, 6.5f, 0f))),
    ];

    /// <summary>
    /// As with the WindPump, only the bowl of the GreatDish spins, and the fixed mount before it
    /// gives the prop its size.
    /// </summary>
    public static readonly Template[] Relay =
    [
        Still("Pine", RelayProps.Pine, 1.9f), Still("Crystals", RelayProps.Crystals, 1.4f), Still("Shards", RelayProps.Shards),
        Still("Boulders", RelayProps.Boulders), Still("Dish", RelayProps.Dish, 1.3f), Still("Beacon", RelayProps.Beacon),
        Still("Pylon", RelayProps.Pylon, 1.2f), Still("Dome", Landmarks.Dome), Still("Barracks", Landmarks.Barracks),
        Afloat("Iceberg", Landmarks.Iceberg),
        Prop("GreatDish", () => Fx.Group(Show(Landmarks.DishMount), Show(Landmarks.DishBowl).Spinning(9f).At(0f, 2.8f, 0f))),
    ];

    /// <summary>
    /// Clinker and Crag are the same model at scales 1.3 and 3.2. SizeOf includes the scale, so
    /// Crag takes up about two and a half times the width.
    /// </summary>
    public static readonly Template[] Foundry =
    [
        Still("Crucible", FoundryProps.Crucible, 1.2f), Still("Ingots", FoundryProps.Ingots), Still("Cogs", FoundryProps.Cogs),
        Still("Spool", FoundryProps.Spool), Still("Anvil", FoundryProps.Anvil), Still("Valve", FoundryProps.Valve),
        Still("Clinker", FoundryProps.Clinker, 1.3f), Still("Crag", FoundryProps.Clinker, 3.2f), Still("Pipe", Landmarks.Pipe),
        Still("Smithy", Landmarks.Smithy),
        Smoking("Chimney", FoundryProps.Chimney), Smoking("Furnace", Landmarks.Furnace),
        Prop("GreatCog", () => Show(Landmarks.GreatCog).Spinning(18f)),
    ];

    public static readonly Template[] Weather =
    [
        Airborne("Dust", Color.Hex(0xFFE6B8, 0.5f), rate: 14f, size: 0.2f, gravity: 0f),
        Airborne("Snow", Color.Hex(0xFFFFFF, 0.85f), rate: 70f, size: 0.24f, gravity: 0.7f),
        Airborne("Embers", Color.Hex(0xFFA030), rate: 36f, size: 0.22f, gravity: -0.5f),
    ];

    /// <summary>
    /// Half the longer horizontal side, with height ignored: a size of 2 by 5 by 3 gives 1.5. A
    /// prop without a mesh gives 0.
    /// </summary>
    public static float RadiusOf(Template prop) => MathF.Max(SizeOf(prop).X, SizeOf(prop).Z) / 2f;

    /// <summary>
    /// Multiplies the mesh's own bounds by the renderer's world scale, axis by axis, so a turned
    /// model is measured as if it stood straight. Without a mesh renderer, or with one that has no
    /// model, the result is the zero vector.
    /// </summary>
    public static Vector3 SizeOf(Template prop) =>
        prop.Prototype.FindInChildren<MeshRenderer>() is { Model: { } model } renderer
            ? model.Mesh.Bounds.Size * renderer.Transform.WorldScale
            : default;

    private static Template Prop(string name, Func<SceneObject> build) => new($"Props/{name}", build);

    private static Template Still(string name, Model model, float scale = 1f) => Prop(name, () => Show(model).Scaled(scale));

    /// <summary>
    /// The colours share one model and differ only in the renderer's Color, which is why the
    /// renderer is made here and not through Show.
    /// </summary>
    private static Template Container(string colour, uint rgb) =>
        Prop($"Container{colour}", () => new SceneObject().With(new MeshRenderer(HarbourProps.Container) { Color = Color.Hex(rgb) }));

    /// <summary>
    /// The length of the bob is 1.4 plus a hash of the prop's whole-number X and Z, so neighbours
    /// drift out of step while a given spot keeps its rhythm. The casts drop fractions: props at X
    /// 3.2 and 3.9 with the same Z move together.
    /// </summary>
    private static Template Afloat(string name, Model model) => Prop(name, () => Show(model).With(new TweenAnimation
    {
        Animation = prop => prop.TweenLocalY(-0.16f, 1.4f + Noise.Hash((int)prop.Position.X, (int)prop.Position.Z)).WithEase(Ease.InOutSine).Yoyo(),
        PlayOnEnable = true,
    }));

    /// <summary>
    /// Glow and smoke sit at fixed heights of 5.2 and 5.3, whatever the model. A model of another
    /// height needs these numbers changed, or its smoke starts in the wrong place.
    /// </summary>
    private static Template Smoking(string name, Model model) => Prop(name, () => Fx.Group(
        Show(model),
        Fx.Glow(Palette.Fire.WithAlpha(0.6f), 3f).At(0f, 5.2f, 0f),
        Fx.Piece(new()
        {
            IsLooping = true, Rate = 3f, Emitter = Emitter.Fountain(12f, 0.3f), Lifetime = (1.8f, 2.4f), Speed = (1.1f, 1.6f), Size = (1.6f, 2.4f),
            Angle = (0f, 360f), Shape = Shape.Cloud, Cover = 1f, StartColor = Palette.Smoke.WithAlpha(0.5f),
            SizeOverLife = new((0f, 0.4f), (1f, 1.3f)), ColorOverLife = Gradient.FadeInOut,
        }).At(0f, 5.3f, 0f)));

    /// <summary>
    /// The size argument scales a range of 0.6 to 1.2, so Snow at 0.24 has flakes from 0.144 to
    /// 0.288. Names begin with "Weather/", unlike those made by Prop.
    /// </summary>
    private static Template Airborne(string name, Color color, float rate, float size, float gravity) => new($"Weather/{name}", () =>
        new SceneObject().With(new UnderCamera { Height = 4f }, new ParticleSystem
        {
            IsLooping = true, Rate = rate, Emitter = Emitter.Fountain(90f, 20f), Lifetime = (2.5f, 4f), Speed = (0.4f, 1.2f), Gravity = gravity,
            Size = new FloatRange(0.6f, 1.2f) * size, Shape = Shape.Blob, StartColor = color, ColorOverLife = Gradient.FadeInOut,
        }));

    private static SceneObject Pool(Color light, float radius) =>
        new SceneObject("Light").With(new GroundDecal { Shape = Shape.Glow, Radius = radius, Cover = 0f, Color = light.WithAlpha(0.35f) });

    /// <summary>Stays in the middle of the view, so that a little weather covers a whole map.</summary>
    private sealed class UnderCamera : Component
    {
        public required float Height { get; init; }

        protected override void OnUpdate()
        {
            // Aims a little off the middle of the viewport, at 0.6 of its height. When the ray
            // hits nothing, the emitter stays where it last was.
            if (Camera.Main.ViewportPointToRay(new Vector2(0.5f, 0.6f)).TryHitGround(out var point, Height))
                Transform.Position = point;
        }
    }
}
