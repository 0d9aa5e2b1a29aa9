using Fivefold.Content.Effects;
using Fivefold.Content.Models;
using static Fivefold.Content.Models.ModelKit;

namespace Fivefold.Content.Bosses;

/// <summary>
/// Marks on the ground: where a blow is about to land. Each fills up as the blow comes nearer, and lies over crowds and effects, which
/// would otherwise hide it where it matters most. Only their outlines stay whole over a hero: what fills them thins out there, or a
/// hero under a blow would be lost in it.
/// </summary>
internal static class Warnings
{
    private const float LineLength = 11f;

    public static SceneObject Circle(float radius, float seconds) => Filling(Fx.DangerZone(radius), seconds).With(new TweenAnimation
    {
        Animation = transform => Tweens.Between(0.3f, 1f, 0.18f, scale => transform.LocalScale = new Vector3(scale)).WithEase(Ease.OutBack),
        PlayOnEnable = true,
    });

    /// <summary>Arrows round a circle, the way that a ring of shots will leave it.</summary>
    public static IEnumerable<SceneObject> Spokes(float radius, int count) =>
        from degrees in RingDegrees(count)
        from distance in new[] { radius + 0.5f, radius + 1.2f }
        select new SceneObject("Spoke").At(Around(degrees, distance)).Turned(0f, degrees, 0f)
            .With(new GroundDecal { Shape = Shape.Chevron, Size = new(1.3f, 1f), Color = Palette.EnemyShot, Layer = QuadLayer.WarningFills });

    /// <summary>The line that a straight shot is about to take.</summary>
    public static SceneObject Line(float degrees, float seconds)
    {
        var band = new GroundDecal
        {
            Shape = Shape.Square, Size = new(0.8f, LineLength), Color = Palette.EnemyShot.WithAlpha(0.5f), Layer = QuadLayer.WarningFills,
        };
        return new SceneObject("Line").Turned(0f, degrees, 0f).WithChildren(Filling(band, seconds).At(0f, 0f, 1f + LineLength / 2f));
    }

    /// <summary>The first shot of a ring leaves to the right.</summary>
    public static IEnumerable<float> RingDegrees(int count) => Enumerable.Range(0, count).Select(index => 90f + 360f * index / count);

    /// <summary>From the object forwards.</summary>
    public static SceneObject Lane(float width, float length, float seconds)
    {
        var floor = new GroundDecal
        {
            Shape = Shape.Square, Size = new(width, length), Color = Palette.Danger.WithAlpha(0.3f), Layer = QuadLayer.WarningFills,
        };
        var arrows = new LineRenderer
        {
            IsLocal = true, IsFlat = true, Width = 2.2f, Shape = Shape.Chevron, DashSpacing = 2.2f, DashSpeed = 7f, Color = Color.Hex(0xFFB0A0, 0.7f),
        };
        arrows.SetPoints(V(0f, 0.06f, 1f), V(0f, 0.06f, length - 0.5f));
        return Fx.Group(Filling(floor, seconds).At(0f, 0f, length / 2f), Edge(-width / 2f), Edge(width / 2f)).With(arrows);

        SceneObject Edge(float x) => new SceneObject("Edge").At(x, 0f, length / 2f)
            .With(new GroundDecal { Shape = Shape.Square, Size = new(0.16f, length), Color = Palette.Danger, Layer = QuadLayer.Warnings });
    }

    private static SceneObject Filling(GroundDecal decal, float seconds) => new SceneObject("Warning").With(decal, new TweenAnimation
    {
        Animation = _ => Tweens.Between(0f, 1f, seconds, fill => decal.Fill = fill).WithEase(Ease.Linear),
        PlayOnEnable = true,
    });
}
