/*
 * Spawns a map's ground, kerbs, fixtures, landmarks and strewn props under its own transform. The
 * pieces come from lazy iterators that OnCreated runs in order. Fixtures and Landmarks record the
 * circles they occupy in _taken while they run, and StrewnProps reads that list through HasRoom,
 * so it must stay last. Heights come from the plan's terrain, and an exact match with the sea
 * level is what tells water from land.
 */
using Fivefold.Content.Models;
using Fivefold.Content.WorldMap.Plans;
using Fivefold.Content.WorldMap.Props;
using Fivefold.Platform.Navigation;

namespace Fivefold.Content.WorldMap;

/// <summary>
/// Everything on a map that is only there to be looked at. It is spawned as the map comes alive, so that counting a chapter's
/// hidden rewards in its template doesn't raise its hills.
/// </summary>
public sealed class MapScenery : Component
{
    /// <summary>
    /// The longest that one piece of kerb or railing may be.
    /// </summary>
    private const float KerbLength = 1.7f;
    /// <summary>
    /// The terrace height at which the land takes on the whole hill tint; at 2 it is halfway from
    /// white.
    /// </summary>
    private const float FullTintHeight = 4f;
    /// <summary>
    /// Side of the square cells that props are strewn over, with at most one prop in each.
    /// </summary>
    private const float CellSize = 3f;
    /// <summary>
    /// The share of cells over the sea that try to place something, about one in twenty.
    /// </summary>
    private const float FlotsamDensity = 0.05f;

    /// <summary>How far from the paths props are strewn: as far as the overview sees.</summary>
    private const float Reach = 30f;

    private static readonly Color ShadowColor = Color.Hex(0x1A1238, 0.3f);

    public required MapPlan Plan { get; init; }

    /// <summary>
    /// Circles that strewn props keep out of: the lair, the gates and the landmarks. Strewn props
    /// don't add themselves, so they aren't tested against one another.
    /// </summary>
    private readonly List<(Vector2 Centre, float Radius)> _taken = [];

    private MapLook Look => Plan.Look;
    private MapLayout Layout => Plan.Layout;
    private MapTerrain Terrain => Plan.Terrain;

    // The landmarks come before the strewn props, which keep off them.
    protected override void OnCreated() => Scene.Active.Container.Spawn(
        new SceneObject("Pieces").WithChildren([.. Grounds(), .. Layout.Edges.SelectMany(Kerbs), .. Fixtures(), .. Landmarks(), .. StrewnProps()]),
        Transform);

    private IEnumerable<SceneObject> Grounds()
    {
        var light = new Color(Look.RoadBrightness, Look.RoadBrightness, Look.RoadBrightness);
        yield return new SceneObject("Road").With(new Ground { Pattern = Look.Road, Patch = Terrain.Road, Color = light, Vignette = Look.Vignette });
        foreach (var terrace in Terrain.Terraces)
        {
            var tint = Color.Lerp(Color.White, Look.HillTint, terrace.Height / FullTintHeight);
            yield return new SceneObject("Land").At(0f, terrace.Height, 0f)
                .With(new Ground { Pattern = Look.Land, Patch = terrace.Top, Color = tint, Vignette = Look.Vignette });
        }

        yield return new SceneObject("Cliffs").WithChildren(Terrain.Cliffs.Select(cliff => ModelKit.Show(cliff)));
        yield return new SceneObject("Shade").With(new MeshRenderer(Terrain.Shade) { Surface = Surface.Veil, Color = ShadowColor.WithAlpha(0.2f) });
        yield return new SceneObject("Sea").At(0f, MapTerrain.SeaLevel, 0f)
            .With(new Ground { Pattern = Look.Sea, Drift = new Vector2(0.35f, 0.12f), Vignette = Look.Vignette });
        // Starts 0.05 above the sea and swings between there and 0.3, so it stays clear of the
        // water's plane.
        yield return new SceneObject("Surf").At(0f, MapTerrain.SeaLevel + 0.05f, 0f)
            .With(new MeshRenderer(Terrain.Surf) { Surface = Surface.Veil })
            .With(new TweenAnimation
            {
                Animation = surf => surf.TweenLocalY(MapTerrain.SeaLevel + 0.3f, 1.8f).WithEase(Ease.InOutSine).Yoyo(),
                PlayOnEnable = true,
            });
        if (Look.Weather is { } weather)
            yield return weather.Build();
    }

    private IEnumerable<SceneObject> Kerbs(MapEdge edge)
    {
        // Rounding up keeps pieces within KerbLength while they fill the edge exactly: an edge of
        // 4 gets 3 pieces of about 1.33. An edge of no length gets none.
        var count = (int)MathF.Ceiling(edge.Length / KerbLength);
        for (var i = 0; i < count; i++)
        {
            var at = Vector2.Lerp(edge.From, edge.To, (i + 0.5f) / count) + edge.Outward * 0.15f;
            // The comparison is exact, so it relies on HeightAt returning SeaLevel itself over
            // water, not a value close to it.
            var isBridge = Terrain.HeightAt(at) == MapTerrain.SeaLevel;
            var length = edge.Length / count;
            yield return Piece(isBridge ? MapFixtures.Railing : MapFixtures.Kerb, isBridge ? Look.Railing : Look.Kerb)
                .Scaled(new Vector3(1f, 1f, length));
            // Only an edge of 0.85 or less fails this, because longer ones never divide into
            // pieces that short. It spares the tiny edges of a curve a crowd of piles.
            if (isBridge && length > KerbLength / 2f)
                yield return Piece(MapFixtures.Pile, Look.Railing);

            SceneObject Piece(Model model, Color color) =>
                new SceneObject("Kerb").At(at.OnGround()).Turned(0f, edge.Yaw, 0f).With(new MeshRenderer(model) { Color = color });
        }
    }

    private IEnumerable<SceneObject> Fixtures()
    {
        yield return ModelKit.Show(MapFixtures.Pad).At(Layout.Start.OnGround());
        // The lair faces the way the last gate does, so a plan needs at least one check point; an
        // empty list throws here.
        yield return MapFixtures.Lair().At(Layout.Lair.OnGround()).Turned(0f, Layout.Gates[^1].Yaw, 0f);
        _taken.Add((Layout.Lair, MapLayout.LairRadius + 2f));
        foreach (var gate in Layout.Gates)
        {
            yield return MapFixtures.GatePosts(gate.Width).At(gate.Centre.OnGround()).Turned(0f, gate.Yaw, 0f);
            // Half the trigger's span, which is wider than the road, so props stay clear of the
            // posts at its sides too.
            _taken.Add((gate.Centre, gate.Span / 2f));
        }
    }

    private IEnumerable<SceneObject> Landmarks()
    {
        foreach (var landmark in Plan.Landmarks)
        {
            foreach (var at in landmark.Places)
            {
                _taken.Add((at, landmark.Radius));
                yield return Place(landmark.Prop, at, landmark.Row.Yaw + landmark.Turn, landmark.Scale);
            }
        }
    }

    private IEnumerable<SceneObject> StrewnProps()
    {
        // Growing the paths by 0.5 leaves a margin between props and the edge where the squad
        // walks.
        var (area, paths) = (Layout.Extent.Inflate(Reach), Layout.Walkable.Grown(0.5f));
        for (var row = 0; row * CellSize < area.Height; row++)
        {
            for (var column = 0; column * CellSize < area.Width; column++)
            {
                // Keeps the spot within the middle 70% of its cell, 0.45 from each border, so
                // props in neighbouring cells start at least 0.9 apart.
                var at = area.Min + new Vector2(column + 0.15f + 0.7f * Roll(0), row + 0.15f + 0.7f * Roll(1)) * CellSize;
                var height = Terrain.HeightAt(at);
                var (choice, density) = height == MapTerrain.SeaLevel ? (Look.Flotsam, FlotsamDensity) : (Look.Props, Look.Density);
                // The empty list has to be ruled out before the choice below indexes it.
                if (choice.Count == 0 || Roll(2) >= density)
                    continue;

                // The index relies on a roll below 1: with 3 props, 0.5 gives 1.5, cut to 1.
                // Scales run from 0.85 to 1.25.
                var (prop, scale) = (choice[(int)(Roll(3) * choice.Count)], 0.85f + 0.4f * Roll(4));
                if (HasRoom(at, MapProps.RadiusOf(prop) * scale, height, paths))
                    yield return Place(prop, at, Roll(5) * 360f, scale);

                // Hashes the cell and a question number instead of drawing from a running
                // generator, so skipping a cell doesn't shift the others. Give a new question its
                // own number, or it will move in step with an old one.
                float Roll(int question) => Noise.Hash(column, row, question);
            }
        }
    }

    /// <summary>
    /// Tests six points on the prop's rim. They must share the centre's height, so nothing hangs
    /// over a cliff or shore, and lie off the paths. Taken circles may be overlapped a little: a
    /// prop of radius 1 must be more than 3.7 from the middle of a circle of radius 3.
    /// </summary>
    private bool HasRoom(Vector2 at, float radius, float height, NavArea paths) =>
        Enumerable.Range(0, 6).Select(i => at + ModelKit.Around(i * 60f, radius).XZ())
            .All(rim => Terrain.HeightAt(rim) == height && !paths.Contains(rim))
        && _taken.TrueForAll(other => Vector2.Distance(other.Centre, at) > other.Radius + radius * 0.7f);

    private SceneObject Place(Template prop, Vector2 at, float yaw, float scale)
    {
        var height = Terrain.HeightAt(at);
        var placed = new SceneObject(prop.Name).At(at.OnGround(height)).Turned(0f, yaw, 0f).Scaled(scale).WithChildren(prop.Build());
        // Props 0.5 high or less get no shadow. The decal is given the terrain's height, so on a
        // terrace it lies on the terrace.
        if (MapProps.SizeOf(prop) is { Y: > 0.5f } size)
            placed.Add(new GroundDecal { Shape = Shape.Blob, Size = size.XZ() * 1.45f, Height = height, Color = ShadowColor });
        return placed;
    }
}
