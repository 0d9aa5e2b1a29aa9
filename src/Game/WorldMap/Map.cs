using Fivefold.Platform.Navigation;

namespace Fivefold.Game.WorldMap;

/// <summary>The walkable area, which it shows as a mesh of its own.</summary>
public sealed class Map : Component
{
    public required NavMeshSurface NavMeshSurface { get; init; }
    public required MeshRenderer MapRenderer { get; init; }

    private Model _viewMesh = null!;

    public Bounds Bounds => _viewMesh.Mesh.Bounds;

    protected override void OnCreated()
    {
        var corners = NavMeshSurface.Mesh.Triangulation();
        MapRenderer.Model = _viewMesh = new Model(mesh => mesh.Terrain(corners, [.. Enumerable.Range(0, corners.Length)], _ => Color.White));
    }
}
