namespace Fivefold.Platform.Graphics.Meshes;

/// <summary>A recipe for a mesh, built on first use and shared from then on. Keep it in a static field: one model is one draw call.</summary>
/// <param name="skeleton">The bones that the recipe's parts may hang on.</param>
public sealed class Model(Skeleton skeleton, Action<MeshBuilder> build)
{
    private readonly Lazy<Mesh> _mesh = new(() =>
    {
        var builder = new MeshBuilder(skeleton);
        build(builder);
        return builder.Build();
    });

    public Model(Action<MeshBuilder> build) : this(new Skeleton(), build)
    {
    }

    public Skeleton Skeleton { get; } = skeleton;

    public Mesh Mesh => _mesh.Value;
}
