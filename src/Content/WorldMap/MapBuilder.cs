/*
 * Assembles a map's scene tree from its plan. Build makes the marker canvas first, because the
 * check points, rewards and squad hang their signs on it while they are being built. It then
 * gathers these under one root with the floor, walls and scenery. The out variables carry the map,
 * start point, units root and rewards manager to the MiniMap component, which therefore comes
 * last.
 */
using Fivefold.Content.WorldMap.Plans;
using Fivefold.Game.WorldMap;
using Fivefold.Platform.Navigation;

namespace Fivefold.Content.WorldMap;

/// <summary>Turns the plans in assets/Maps into the chapters' map templates.</summary>
public static class MapBuilder
{
    /// <summary>
    /// Sets both a wall's size and its shift outwards, so the inner face stays on the outline
    /// whatever the value.
    /// </summary>
    private const float WallThickness = 0.6f;

    /// <summary>Each is named after its file.</summary>
    public static readonly Template<MiniMap>[] Maps = [Of("Maps/depot"), Of("Maps/harbour"), Of("Maps/relay"), Of("Maps/foundry")];

    public static SceneObject Build(MapPlan plan)
    {
        var layout = plan.Layout;
        var markers = Canvas.NewObject("Markers", CanvasOrder.WorldMarkers);
        // The position in the plan becomes the level id and also picks the gate, so reordering
        // check points renumbers levels. ToList matters: the result is read twice below, and a
        // lazy sequence would build a second set that isn't in the scene.
        var checkPoints = plan.CheckPoints.Select((checkPoint, level) => MapSpots.CheckPoint(checkPoint, level, layout, markers)).ToList();
        var rewards = plan.HiddenRewards.ConvertAll(reward => MapSpots.HiddenReward(reward, markers));
        var squad = MapSquad.Build(plan.Mover, markers);

        // The limits hold the camera itself, which hangs back from what it looks at.
        var cameraOffset = squad.CommonCameraTargetData.CameraPointLocalPos.XZ();
        return new SceneObject()
            .WithChildren(
                markers,
                WalkableArea(layout, out var map),
                new SceneObject("Scenery").With(new MapScenery { Plan = plan }),
                new SceneObject("CheckPoints").WithChildren(checkPoints.Select(checkPoint => checkPoint.SceneObject)),
                new SceneObject("HiddenRewards").WithChildren(rewards.Select(reward => reward.SceneObject)),
                new SceneObject("Start").At(layout.Start.OnGround()).As(out var start),
                squad.SceneObject.At(layout.Start.OnGround()),
                new SceneObject("Units").Turned(0f, 180f, 0f).As(out var units))
            .With(new HiddenRewardsManager { HiddenRewards = rewards }, out var rewardsManager)
            .With(new MiniMap
            {
                Player = squad,
                UnitsRoot = units.Transform,
                LevelCheckPoints = checkPoints,
                Map = map,
                HiddenRewardsManager = rewardsManager,
                SquadStartPoint = start.Transform,
                MinCameraLimit = layout.Extent.Min + cameraOffset,
                MaxCameraLimit = layout.Extent.Max + cameraOffset,
            });
    }

    /// <summary>
    /// The path is both the template's name and the plan's asset path. Loading happens inside the
    /// factory, so filling Maps doesn't itself load the plans.
    /// </summary>
    private static Template<MiniMap> Of(string path) => new(path, () => Build(Assets.Load<MapPlan>(path)));

    private static SceneObject WalkableArea(MapLayout layout, out Map map)
    {
        // Wider than the walkable extent, so the ground collider runs on past the walls. Its box
        // is 1 high and centred at -0.5, which puts the top at height 0.
        var floor = layout.Extent.Inflate(20f);
        return new SceneObject("Map")
            .WithChildren(
                new SceneObject("Floor").At(floor.Center.OnGround(-0.5f)).OnLayer(Layers.Ground)
                    .With(new BoxCollider { Size = floor.Size.OnGround(1f) }),
                new SceneObject("View").At(0f, 0.01f, 0f)
                    .With(new MeshRenderer { Surface = Surface.Veil, Color = Color.White.WithAlpha(0.06f) }, out var view),
                new SceneObject("Walls").WithChildren(layout.Walls.Select(Wall)),
                new SceneObject("Posts").WithChildren(layout.Posts.Select(Post)))
            .With(new NavMeshSurface { Mesh = layout.NavMesh }, out var surface)
            .With(new Map { NavMeshSurface = surface, MapRenderer = view }, out map);
    }

    // Reaching below the ground, so that its middle meets the squad's at any height.
    private static SceneObject Post(Vector2 centre) => new SceneObject("Post").At(centre.OnGround(-1f)).OnLayer(Layers.Obstacle)
        .With(CapsuleCollider.Standing(MapLayout.PostRadius, 6f));

    /// <summary>
    /// The centre lies half a thickness, 0.3, outside the edge, so the inner face follows the
    /// outline. The yaw lays the box's z axis along the edge, which is why the length goes there. A
    /// height of 3 centred on 0.5 reaches from -1 to 2.
    /// </summary>
    private static SceneObject Wall(MapEdge edge) => new SceneObject("Wall")
        .At((edge.Middle + edge.Outward * WallThickness / 2f).OnGround(0.5f)).Turned(0f, edge.Yaw, 0f).OnLayer(Layers.Obstacle)
        .With(new BoxCollider { Size = new Vector3(WallThickness, 3f, edge.Length) });
}
