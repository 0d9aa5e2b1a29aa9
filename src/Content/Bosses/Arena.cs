using Fivefold.Content.Models;
using Fivefold.Game.Enemies.Bosses;
using static Fivefold.Content.Models.ModelKit;

namespace Fivefold.Content.Bosses;

/// <summary>The fence that closes round a boss fight.</summary>
public static class Arena
{
    public const float Radius = 11.5f;

    /// <summary>Only the squad's centre collides, so it is stopped short of the fence to keep its outer heroes inside.</summary>
    private const float SquadRadius = 10.3f;

    /// <summary>Charges end within this, which leaves the squad a way past a boss at the fence.</summary>
    private const float BossRadius = 7.2f;

    private const int PylonCount = 24;

    // Not red: the fence does no harm.
    private static readonly Color Field = Color.Hex(0xB45CFF);

    private static readonly Model Fence = new(m =>
    {
        m.Radially(default, PylonCount, () =>
        {
            var foot = V(0f, 0f, Radius + 0.1f);
            m.Box(foot + V(0f, 0.15f, 0f), V(0.9f, 0.3f, 0.9f), Palette.Dark, taper: 0.8f);
            m.Box(foot + V(0f, 0.85f, 0f), V(0.5f, 1.2f, 0.5f), Palette.Steel, taper: 0.75f);
            m.Box(foot + V(0f, 0.7f, 0f), V(0.52f, 0.26f, 0.52f), Palette.Gold);
            m.Ball(foot + V(0f, 1.6f, 0f), 0.26f, Paint.Glow(Field), 6);
        });
    });

    private static readonly Model Screen = new(m =>
    {
        m.Wall(default, Radius, 1.7f, Field.WithAlpha(0.45f), Field.WithAlpha(0f), PylonCount * 2);
        foreach (var height in new[] { 0.6f, 1.2f })
            m.Wall(V(0f, height, 0f), Radius, 0.09f, Color.Hex(0xF0D8FF, 0.9f), Field, PylonCount * 2);
        m.Ring(V(0f, 0.04f, 0f), Radius - 1.1f, Radius, Field.WithAlpha(0f), PylonCount * 2, rim: Field.WithAlpha(0.4f));
    });

    public static readonly Template<WallUnit> Wall = new("Bosses/ArenaWall", () => new SceneObject()
        .WithChildren(
            new SceneObject("Fence").With(new MeshRenderer(Fence), new MeshRenderer(Screen) { Surface = Surface.Veil }, Rising()),
            new SceneObject("Wall").OnLayer(Layers.ArenaWall).Tagged(Tags.Wall).With(Ring(Radius)),
            new SceneObject("Squad stop").OnLayer(Layers.ArenaWall).With(Ring(SquadRadius), new IgnoreOverlapCast()))
        .With(new SphereCollider { Radius = BossRadius, IsTrigger = true }, out var bounds)
        .With(new WallUnit { Collider = bounds }));

    private static RingCollider Ring(float radius) => new() { InnerRadius = radius, Thickness = 4f, Height = 10f };

    private static TweenAnimation Rising() => new()
    {
        Animation = transform => Tweens.Between(-2f, 0f, 0.6f, y => transform.LocalPosition = Vector3.Up * y).WithEase(Ease.OutCubic),
        PlayOnEnable = true,
    };
}
