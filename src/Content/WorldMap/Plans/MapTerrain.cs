using Fivefold.Platform.Navigation;

namespace Fivefold.Content.WorldMap.Plans;

/// <summary>What a plan means for the eye: the land and its hills, their cliffs, and the surf round them.</summary>
public sealed class MapTerrain
{
    public const float SeaLevel = -2.6f;

    /// <summary>Just under the road, which lies on it.</summary>
    public const float LandLevel = -0.05f;

    private const float FacetWidth = 1.7f;

    /// <summary>From a path to the top of a hill, which would otherwise hide the squad.</summary>
    private const float HillClearance = 2.2f;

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

        List<Terrace> terraces = [new(land, LandLevel, SeaLevel)];
        foreach (var hill in plan.Hills)
        {
            var (area, paths) = (hill.Area(), layout.Walkable.Grown(HillClearance + hill.Height * 0.3f));
            var offShore = area - land.Grown(-1f);
            terraces.Add(new(Roughen((area - paths - offShore).Grown(-1f).Grown(1f)), hill.Height, LandLevel));
        }

        Terraces = [.. terraces.OrderByDescending(terrace => terrace.Height)];
        Road = layout.Walkable.Triangulate();
        Cliffs = [.. Terraces.Select(terrace => new Model(m => BuildCliff(m, terrace)))];
        Surf = new Model(m =>
        {
            foreach (var (reach, alpha) in new[] { (3.2f, 0.12f), (2f, 0.2f), (1.25f, 0.65f) })
            {
                var sheet = (land.Grown(Slope * -SeaLevel + reach - 0.8f) - land).Triangulate();
                m.Terrain([.. sheet.Select(corner => corner.OnGround())], [.. Enumerable.Range(0, sheet.Length)], _ => _look.Foam.WithAlpha(alpha));
            }
        });
    }

    /// <summary>The highest first, and the land itself last.</summary>
    public IReadOnlyList<Terrace> Terraces { get; }

    /// <summary>The corners of its triangles.</summary>
    public Vector2[] Road { get; }

    public IReadOnlyList<Model> Cliffs { get; }
    public Model Surf { get; }

    /// <summary>How far a cliff's foot stands out for each metre of its height.</summary>
    private float Slope => 0.1f + 0.2f * _look.Roughness;

    public float HeightAt(Vector2 point) => Terraces.FirstOrDefault(terrace => terrace.Area.Contains(point))?.Height ?? SeaLevel;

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
                var faces = Enumerable.Range(0, count).SelectMany(i => new[] { i, (i + 1) % count, count + i, (i + 1) % count, count + (i + 1) % count, count + i });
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
