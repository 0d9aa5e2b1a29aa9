namespace Fivefold.Content.Models;

/// <summary>Shorthand for model recipes; import it with <c>using static</c>.</summary>
public static class ModelKit
{
    /// <summary>Degrees. Steps of it scatter things round a centre without ever lining them up.</summary>
    public const float GoldenAngle = 137.5f;

    /// <summary>White and one unit across, for tinting.</summary>
    public static readonly Model Puff = new(m =>
    {
        m.Outlined = false;
        m.Ball(default, 0.5f, Color.White, 10);
    });

    /// <inheritdoc cref="Puff"/>
    public static readonly Model Chunk = new(m => m.Box(default, V(1f, 0.55f, 0.75f), Color.White, taper: 0.6f));

    /// <summary>White, smooth and of radius 1, for shields.</summary>
    public static readonly Model Bubble = new(m =>
    {
        m.Outlined = false;
        m.Ball(default, 1f, Color.White, 24);
    });

    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>A point on a level circle; 0 degrees is ahead.</summary>
    public static Vector3 Around(float degrees, float radius = 1f, float y = 0f) =>
        V(MathF.Sin(degrees * Maths.DegToRad) * radius, y, MathF.Cos(degrees * Maths.DegToRad) * radius);

    /// <summary>Repeats parts, built ahead of <paramref name="centre"/>, evenly round it.</summary>
    public static void Radially(this MeshBuilder m, Vector3 centre, int count, Action build, float firstDegrees = 0f)
    {
        for (var i = 0; i < count; i++)
            m.Group(centre, build, V(0f, firstDegrees + 360f * i / count, 0f));
    }

    /// <summary>An upright cylinder or cone on <paramref name="foot"/>.</summary>
    public static void Post(this MeshBuilder m, Vector3 foot, float height, float radius, Paint paint, int sides = 8, float? topRadius = null) =>
        m.Rod(foot, foot + Vector3.Up * height, radius, topRadius ?? radius, paint, sides);

    /// <summary>A level toothed wheel: a cog, a saw.</summary>
    public static void Cog(this MeshBuilder m, Vector3 at, float radius, float thickness, int teeth, Paint paint, Vector3 turn = default)
    {
        (float Share, float Reach)[] tooth = [(0f, 0.78f), (0.15f, 1f), (0.45f, 1f), (0.6f, 0.78f)];
        var outline = Enumerable.Range(0, teeth)
            .SelectMany(i => tooth.Select(point => Around((i + point.Share) * 360f / teeth, radius * point.Reach).XZ()));
        m.Prism(at, [.. outline], thickness, paint, turn: turn);
    }

    /// <summary>An object that shows a model, over a blob shadow if it is given a radius.</summary>
    public static SceneObject Show(Model model, float shadow = 0f) => new SceneObject("Model").With(new MeshRenderer(model) { Shadow = shadow });

    public static SceneObject Spinning(this SceneObject part, float degreesPerSecond, Vector3? axis = null) =>
        part.With(new SimpleRotation { Speed = degreesPerSecond, RotationAxis = axis ?? Vector3.Up });
}
