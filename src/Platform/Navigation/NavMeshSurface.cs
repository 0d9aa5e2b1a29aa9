namespace Fivefold.Platform.Navigation;

/// <summary>While it is enabled, its mesh is the one that agents walk on. The mesh is in world space, wherever this object stands.</summary>
public sealed class NavMeshSurface : Component
{
    public required NavMesh Mesh { get; init; }

    /// <summary>The mesh of the surface enabled last.</summary>
    public static NavMesh Current =>
        Surfaces is [.., var last] ? last.Mesh : throw new InvalidOperationException("The scene has no navigation mesh.");

    private static List<NavMeshSurface> Surfaces => Engine.Current.Local<List<NavMeshSurface>>();

    protected override void OnEnabled() => Surfaces.Add(this);

    protected override void OnDisabled() => Surfaces.Remove(this);
}
