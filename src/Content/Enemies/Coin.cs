using Fivefold.Content.Models;
using Fivefold.Game.Enemies.Feedback;
using Fivefold.Game.Skills.Chests;

namespace Fivefold.Content.Enemies;

public static class Coin
{
    /// <summary>How near a hero must come. Generous, since coins fall where the fighting is thickest.</summary>
    private const float PickupRadius = 2f;

    private static readonly Model Model = new(m =>
    {
        // Small beside the machines, so that a field of them reads as loot rather than as something to dodge.
        m.Rod(new Vector3(0f, 0f, -0.04f), new Vector3(0f, 0f, 0.04f), 0.21f, 0.21f, Palette.Gold, 10);
        m.Rod(new Vector3(0f, 0f, -0.05f), new Vector3(0f, 0f, 0.05f), 0.13f, 0.13f, Paint.Glow(0xFFE878), 5);
    });

    public static readonly Template<SoftLoot> Template = new("Enemies/Coin", () => new SceneObject()
        .OnLayer(Layers.Pickup)
        .With(new FlyToTarget { FlyDuration = 0.35f, FlyCurve = new Curve((0f, 0f), (0.5f, 0.2f), (1f, 1f)) }, out var flight)
        .WithChildren(new SceneObject("Face").At(0f, 0.35f, 0f).As(out var face).With(
            new MeshRenderer(Model) { Shadow = 0.2f, Material = { Glow = 0.2f } },
            new SimpleRotation { Speed = 200f }))
        .With(new SphereCollider { Radius = PickupRadius, IsTrigger = true }, new SoftLoot { FlyToTarget = flight, CoinTransform = face.Transform }));
}
