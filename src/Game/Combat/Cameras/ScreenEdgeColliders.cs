/*
 * Casts rays through the corners of the view onto the plane at PlaneY and stands a thin box
 * between neighbouring hits. This happens once, on creation, so later changes to the view don't
 * resize the walls.
 */
namespace Fivefold.Game.Combat.Cameras;

/// <summary>Builds four trigger walls round the ground that the camera sees. Under the camera, they travel with it.</summary>
public sealed class ScreenEdgeColliders : Component
{
    /// <summary>
    /// Viewport corners, with (0, 0) at the bottom left. Each edge starts where the one before it
    /// ends, which closes the ring.
    /// </summary>
    private static readonly (string Name, Vector2 From, Vector2 To)[] Edges =
    [
        ("BottomEdge", new(0f, 0f), new(1f, 0f)),
        ("RightEdge", new(1f, 0f), new(1f, 1f)),
        ("TopEdge", new(1f, 1f), new(0f, 1f)),
        ("LeftEdge", new(0f, 1f), new(0f, 0f)),
    ];

    public required Camera Camera { get; init; }
    public required int Layer { get; init; }
    public float PlaneY { get; init; }
    public float WallHeight { get; init; } = 2f;
    public float WallThickness { get; init; } = 0.2f;

    protected override void OnCreated()
    {
        foreach (var (name, from, to) in Edges)
            BuildWall(name, GroundPoint(from), GroundPoint(to));
    }

    /// <summary>
    /// A ray that misses the plane gives the world's origin.
    /// </summary>
    private Vector3 GroundPoint(Vector2 viewport) =>
        Camera.ViewportPointToRay(viewport).TryHitGround(out var point, PlaneY) ? point : Vector3.Zero;

    private void BuildWall(string name, Vector3 start, Vector3 end)
    {
        var along = end - start;
        // Raised by half its height, so that the wall stands on the plane: with the default
        // height, it reaches from PlaneY to PlaneY + 2.
        var wall = new SceneObject(name)
            .OnLayer(Layer)
            .At(((start + end) / 2f) with { Y = PlaneY + WallHeight / 2f })
            .With(new BoxCollider { Size = new Vector3(WallThickness, WallHeight, along.Length()), IsTrigger = true });
        // The box has its length along its own forward axis, so forward must point along the edge.
        // An edge shorter than about 0.03 gives no usable direction and keeps the default.
        wall.Transform.Forward = along.LengthSquared() > 0.001f ? along : Vector3.Forward;
        Scene.Active.Container.Spawn(wall).SetParent(SceneObject);
    }
}
