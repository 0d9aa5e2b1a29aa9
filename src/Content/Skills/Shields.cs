using Fivefold.Content.Battle;

namespace Fivefold.Content.Skills;

/// <summary>The dome over a shielded squad, in the colour of whoever raised it last.</summary>
public static class Shields
{
    private const float Radius = 2.6f;

    private static readonly Model Dome = new(m => m.Lathe(
        Vector3.Zero,
        [.. Enumerable.Range(0, 9).Select(i => new Vector2(MathF.Cos(i * MathF.PI / 16f), MathF.Sin(i * MathF.PI / 16f)) * Radius)],
        Color.White,
        sides: 28));

    public static readonly List<Template<ShieldVfx>> All =
        [.. ElementPalette.All.Select(palette => new Template<ShieldVfx>($"Shields/{palette.Element}", () => Build(palette)))];

    private static SceneObject Build(ElementPalette palette) => new SceneObject()
        .With(new MeshRenderer(Dome) { Surface = Surface.Fresnel, Color = palette.Main }, out var dome)
        .With(new ShieldVfx { Renderer = dome, ShowTween = new(Material.AlphaName, 0f, 1f, 0.25f), HideTween = new(Material.AlphaName, 1f, 0f, 0.3f) });
}
