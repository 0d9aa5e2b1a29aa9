using Fivefold.Platform.Navigation;

namespace Fivefold.Content.WorldMap.Plans;

/// <summary>What a plan means for the eye: the land and its hills, their cliffs, and the surf round them.</summary>
public sealed class MapTerrain
{
    public const float SeaLevel = -2.6f;

    /// <summary>Just under the road, which lies on it.</summary>
    public const float LandLevel = -0.05f;

    private const float FacetWidth = 1.7f;

    /// <summary>From a path or a landmark to the top of a hill, which would otherwise hide it.</summary>
    private const float HillClearance = 1.9f;

    private readonly MapLook _look;

    public MapTerrain(MapPlan plan)
    {
        _look = plan.Look;
        var layout = plan.Layout;
        var land = Roughen(NavArea.Union(
        [
            .. plan.Land.Select(patch => patch.Area()),
            .. plan.Trails.Prepend(plan.Road).Where(path => path.Bank > 0f).Select(path => path.Area(path.Bank)),
        ]) - NavArea.Union(plan.Water.Select(patch => patch.Area())));

        var inland = land.Grown(-1f);
        var builtOn = NavArea.Union(
            from landmark in plan.Landmarks
            where !landmark.IsOnHill
            from place in landmark.Places
            select NavArea.Circle(place, landmark.Radius * 0.6f));
        var keptClear = layout.Walkable + builtOn;

        Terraces = [.. plan.Hills.Select(Raise).OrderByDescending(hill => hill.Height), new(land, LandLevel, SeaLevel)];
        Road = layout.Walkable.Triangulate();
        Cliffs = [.. Terraces.Select(terrace => new Model(m => BuildCliff(m, terrace)))];
        Surf = new Model(m =>
        {
            foreach (var (reach, alpha) in new[] { (2.4f, 0.12f), (1.2f, 0.2f), (0.45f, 0.65f) })
                Sheet(m, land.Grown(Slope * -SeaLevel + reach) - land, 0f, _look.Foam.WithAlpha(alpha));
        });
        Shade = new Model(m =>
        {
            foreach (var hill in Terraces.SkipLast(1))
                Sheet(m, hill.Area.Grown(Slope * hill.Height + 0.8f) & land, LandLevel / 2f, Color.White);
        });

        // Shrinking and growing again rubs out the slivers that the cuts leave.
        Terrace Raise(Patch hill)
        {
            var top = (hill.Area() & inland) - keptClear.Grown(HillClearance + hill.Height * 0.3f);
            return new Terrace(Roughen(top.Grown(-1f).Grown(1f)), hill.Height, LandLevel);
        }
    }

    /// <summary>The highest first, and the land itself last.</summary>
    public IReadOnlyList<Terrace> Terraces { get; }

    /// <summary>The corners of its triangles.</summary>
    public Vector2[] Road { get; }

    public IReadOnlyList<Model> Cliffs { get; }
    public Model Surf { get; }

    /// <summary>White, round the feet of the hills.</summary>
    public Model Shade { get; }

    /// <summary>How far a cliff's foot stands out for each metre of its height.</summary>
    private float Slope => 0.1f + 0.2f * _look.Roughness;

    public float HeightAt(Vector2 point) => Terraces.FirstOrDefault(terrace => terrace.Area.Contains(point))?.Height ?? SeaLevel;

    private static void Sheet(MeshBuilder m, NavArea area, float height, Color color)
    {
        var corners = area.Triangulate();
        m.Terrain([.. corners.Select(corner => corner.OnGround(height))], [.. Enumerable.Range(0, corners.Length)], _ => color);
    }

    private static float Wobble(Vector2 point, int seed) => Noise.Hash((int)(point.X * 8f), (int)(point.Y * 8f), seed) * 2f - 1f;

    private NavArea Roughen(NavArea area) => area.Warped(FacetWidth, point =>
    {
        var bays = new Vector2(MathF.Sin(point.Y * 0.47f + point.X * 0.21f), MathF.Sin(point.X * 0.53f - point.Y * 0.17f)) * 0.7f;
        return point + (bays + new Vector2(Wobble(point, 1), Wobble(point, 2)) * 0.22f) * _look.Roughness;
    });

    private void BuildCliff(MeshBuilder m, Terrace terrace)
    {
        const float lip = 0.28f;
        m.Faceted = true;
        var layers = _look.Cliff.Count - 1;
        foreach (var outline in terrace.Area.Outlines)
        {
            var above = Array.ConvertAll(outline, corner => corner.OnGround(terrace.Height));
            for (var layer = 0; layer <= layers; layer++)
            {
                var below = Contour(outline, lip + (terrace.Height - terrace.Foot) * layer / layers, layer);
                var (count, paint) = (outline.Length, _look.Cliff[layer]);
                var faces = from i in Enumerable.Range(0, count)
                            let next = (i + 1) % count
                            from index in new[] { i, next, count + i, next, count + next, count + i }
                            select index;
                m.Terrain([.. above, .. below], [.. faces], _ => paint);
                above = below;
            }
        }

        // The outline, so far down the cliff. Each one lies outside the last, so that no face overhangs.
        Vector3[] Contour(Vector2[] outline, float depth, int layer) => [.. outline.Select((corner, i) =>
        {
            var outward = new MapEdge(outline[(i + outline.Length - 1) % outline.Length], outline[(i + 1) % outline.Length]).Outward;
            var reach = 0.16f + Slope * depth * (1f + 0.55f * _look.Roughness * Wobble(corner, 3));
            var sag = layer == 0 ? 0f : 0.22f * _look.Roughness * Wobble(corner, 4 + layer);
            return (corner + outward * reach).OnGround(terrace.Height - depth + sag);
        })];
    }
}

/// <summary>Level ground at <paramref name="Height"/>, with cliffs down to <paramref name="Foot"/>.</summary>
public sealed record Terrace(NavArea Area, float Height, float Foot)
{
    /// <summary>The corners of its triangles.</summary>
    public Vector2[] Top { get; } = Area.Triangulate();
}
