using Fivefold.Content.Models;
using static Fivefold.Content.Models.ModelKit;

namespace Fivefold.Content.Grounds;

/// <summary>What the chapters' props have in common.</summary>
public static class PropParts
{
    /// <summary>Props have no outline: that is for what moves.</summary>
    public static Model Prop(Action<MeshBuilder> build) => new(m =>
    {
        m.Outlined = false;
        build(m);
    });

    /// <summary>A huddle of flat-topped stones, the tallest in the middle.</summary>
    public static void Stones(this MeshBuilder m, int count, float size, Paint paint, Paint? cap = null) => m.Group(default, () =>
    {
        m.Faceted = true;
        for (var i = 0; i < count; i++)
        {
            var (foot, share) = (Around(i * GoldenAngle, MathF.Sqrt(i) * 0.5f), 1f - 0.7f * i / count);
            var top = foot * 1.1f + Vector3.Up * 0.85f * share * share;
            m.Rod(foot, top, 0.6f * share, 0.42f * share, paint.Shaded(1f - i % 2 * 0.08f), 5);
            if (cap is { } snow)
                m.Rod(top, top * 1.02f + Vector3.Up * 0.12f, 0.46f * share, 0.3f * share, snow, 5);
        }
    }, scale: size);

    /// <summary>Spikes that fan out from one spot: leaves, crystals.</summary>
    public static void Tuft(this MeshBuilder m, int count, float height, float thickness, Paint paint)
    {
        for (var i = 0; i < count; i++)
        {
            var share = i / (float)count;
            m.Rod(default, Around(i * GoldenAngle, share * 0.75f, 1f - share * 0.65f) * height, thickness, 0f, paint.Shaded(1.05f - share * 0.2f), 4);
        }
    }

    /// <summary>A tapering tower of four legs with cross braces.</summary>
    public static void Lattice(this MeshBuilder m, float height, float footRadius, float topRadius, int storeys, Paint paint)
    {
        m.Radially(default, 4, () =>
        {
            m.Rod(Corner(0, 45f), Corner(storeys, 45f), 0.11f, 0.08f, paint, 4);
            for (var i = 0; i < storeys; i++)
            {
                m.Rod(Corner(i, i % 2 * 90f - 45f), Corner(i + 1, 45f - i % 2 * 90f), 0.05f, 0.05f, paint.Shaded(0.85f), 4);
                m.Rod(Corner(i + 1, -45f), Corner(i + 1, 45f), 0.05f, 0.05f, paint, 4);
            }
        });

        Vector3 Corner(int storey, float degrees) =>
            Around(degrees, float.Lerp(footRadius, topRadius, storey / (float)storeys), height * storey / storeys);
    }
}
