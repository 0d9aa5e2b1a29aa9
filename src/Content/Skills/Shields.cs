using Fivefold.Content.Effects;
using Fivefold.Content.Models;

namespace Fivefold.Content.Skills;

/// <summary>The dome over a shielded squad, in the element of whoever raised it last.</summary>
public static class Shields
{
    private const float Radius = 3f;

    /// <summary>Faint, since a lasting shield must not wash out the heroes under it.</summary>
    private const float Opacity = 0.45f;
    private const int Bands = 8;

    private static readonly Model Dome = new(m =>
    {
        m.Outlined = false;
        var quarterCircle = Enumerable.Range(0, Bands + 1).Select(band => ModelKit.Around(90f - 90f * band / Bands, Radius).XZ());
        m.Lathe(Vector3.Zero, [.. quarterCircle], Color.White, sides: 28);
    });

    public static readonly List<Template<ShieldVfx>> All =
        [.. Enum.GetValues<EElementalType>().Select(element => new Template<ShieldVfx>($"Shields/{element}", () => Build(Palette.Of(element))))];

    private static SceneObject Build(Color color) => new SceneObject()
        .WithChildren(Fx.Implosion(color, Radius * 2f))
        .With(new MeshRenderer(Dome) { Surface = Surface.Fresnel, Color = color }, out var dome)
        .With(new ShieldVfx
        {
            Renderer = dome,
            ShowTween = new(Material.AlphaName, 1f, Opacity, 0.6f),
            HideTween = new(Material.AlphaName, Opacity, 0f, 0.3f),
        });
}
