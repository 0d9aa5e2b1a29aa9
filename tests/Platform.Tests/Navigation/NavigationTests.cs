/*
 * Tests path finding on flat areas built by adding and subtracting shapes, from random layouts
 * down to one agent walking round a block. The path tests ask `NavMesh` directly, while the last
 * spawns a surface and an agent in a `TestEngine` and steps it.
 */
using CsCheck;
using Fivefold.Platform.Navigation;

namespace Fivefold.Platform.Tests.Navigation;

public sealed class NavigationTests
{
    /// <summary>
    /// A 20 by 20 square with a block cut out, spanning x -2 to 2 and z -3 to 5, so the way round
    /// its low-z side is shorter.
    /// </summary>
    private static NavArea Yard => NavArea.Box(Vector2.Zero, new Vector2(20f)) - NavArea.Box(new Vector2(0f, 1f), new Vector2(4f, 8f));

    [Fact]
    public void Paths_stay_on_the_ground_and_are_nearly_straight_where_nothing_is_in_the_way() => Gen.Int.Sample(seed =>
    {
        var random = new RandomSource(seed);
        var area = NavArea.Circle(Vector2.Zero, 15f) + NavArea.Corridor(4f, Vector2.Zero, new Vector2(25f, 0f), new Vector2(25f, 20f));
        for (var i = 0; i < 4; i++)
            area -= NavArea.Box(Quaternion.Euler(0f, i * 90f, 0f).Rotate(new Vector3(5f, 0f, 5f)).XZ(), new Vector2(2f, 5f), random.Range(0f, 180f));
        // The mesh keeps 0.5 from the edges. Paths are held to a looser margin of 0.4, and a
        // nearly straight path is demanded only where the direct line clears a stricter 0.6, so
        // rounding at the edge fails neither check.
        var (mesh, loose, tight) = (new NavMesh(area, 0.5f), area.Grown(-0.4f), area.Grown(-0.6f));
        List<Vector3> path = [];

        for (var i = 0; i < 20; i++)
        {
            var (from, to) = ((random.InsideUnitCircle * 25f).OnGround(), (random.InsideUnitCircle * 25f).OnGround());
            Assert.True(mesh.FindPath(from, to, path));

            // Random ends may lie off the ground; the path then joins the nearest points on the
            // mesh.
            Assert.Equal((mesh.NearestPoint(from), mesh.NearestPoint(to)), (path[0], path[^1]));
            Assert.All(path.Zip(path.Skip(1)), leg => Assert.True(Covers(loose, leg.First, leg.Second), $"{leg} leaves the ground"));
            if (Covers(tight, path[0], path[^1]))
                Assert.InRange(path.Zip(path.Skip(1), Vector3.Distance).Sum(), 0f, Vector3.Distance(path[0], path[^1]) * 1.05f);
        }

        // Samples 61 evenly spaced points, both ends included.
        static bool Covers(NavArea area, Vector3 a, Vector3 b) => Enumerable.Range(0, 61).All(i => area.Contains(Vector3.Lerp(a, b, i / 60f).XZ()));
    }, iter: 20);

    [Fact]
    public void A_path_hugs_the_corners_of_the_shorter_way_round()
    {
        List<Vector3> path = [];

        new NavMesh(Yard).FindPath(new Vector3(-6f, 0f, 0f), new Vector3(6f, 0f, 0f), path);

        Assert.Equal([new(-6f, 0f), new(-2f, -3f), new(2f, -3f), new(6f, 0f)], path.Select(corner => corner.XZ()));
    }

    [Fact]
    public void The_way_to_an_island_ends_on_the_nearest_shore()
    {
        List<Vector3> path = [];

        // The island spans x 17 to 23 and the yard stops at 10, so the result is false but the
        // path still leads to the shore.
        Assert.False(new NavMesh(Yard + NavArea.Circle(new Vector2(20f, 0f), 3f)).FindPath(Vector3.Right * 5f, Vector3.Right * 20f, path));
        Assert.Equal(Vector3.Right * 10f, path[^1]);
    }

    [Fact]
    public void An_agent_asked_every_frame_walks_round_waits_when_stopped_and_comes_to_rest()
    {
        using var game = new TestEngine();
        game.Spawn(new NavMeshSurface { Mesh = new NavMesh(Yard, 0.5f) });
        var agent = game.Spawn(new SceneObject().At(-6f, 0f, 0f).With(new NavMeshAgent { Speed = 5f, IsStopped = true })).Get<NavMeshAgent>();
        var goal = Vector3.Right * 6f;

        // A stopped agent still plans, so it has a path while its position stays put.
        agent.SetDestination(goal);
        game.Step(5);
        Assert.Equal((true, -6f), (agent.HasPath, agent.Transform.Position.X));

        agent.IsStopped = false;
        // Asking again each frame must not restart or stall the walk. The way round is about 15
        // units, 3 seconds at speed 5, and 200 frames leave time to settle.
        for (var frame = 0; frame < 200; frame++)
        {
            agent.SetDestination(goal);
            game.Step();
            // The mesh keeps 0.5 off the edges, so this check against the full yard leaves the
            // agent some room.
            Assert.True(Yard.Contains(agent.Transform.Position.XZ()) && agent.Velocity.Length() < 5.01f);
        }
        Assert.Equal((goal, Vector3.Zero, false), (agent.Transform.Position, agent.Velocity, agent.HasPath));
    }
}
