/*
 * Checks that a camera's ways of projecting agree with one another: points onto the screen, rays
 * back from it, and the matrix. SpawnCamera sets up the slanted view, which other graphics tests
 * use too.
 */
namespace Fivefold.Platform.Tests.Graphics;

public sealed class CameraTests
{
    internal static Camera SpawnCamera(TestEngine game, float yaw = 0f)
    {
        var camera = game.Spawn(new SceneObject().Turned(52f, yaw, 0f).With(new Camera())).Get<Camera>();
        // Stepping back 53 units along its own forward makes the camera look at the world's origin
        // whatever the yaw, so the origin lies in the centre of the view.
        camera.Transform.Position = -camera.Transform.Forward * 53f;
        return camera;
    }

    [Theory]
    [InlineData(0f, 3f, 0f, 5f)]
    [InlineData(0f, -6f, 2f, -4f)]
    [InlineData(70f, 2f, 3f, 9f)]
    public void ProjectionsAndRaysAgree(float yaw, float x, float y, float z)
    {
        using var game = new TestEngine();
        var (camera, point) = (SpawnCamera(game, yaw), new Vector3(x, y, z));

        var screen = camera.WorldToScreenPoint(point);
        var byMatrix = Vector4.Transform(point, camera.WorldToViewportMatrix);

        Assert.True(camera.ScreenPointToRay(screen.XY()).TryHitGround(out var hit, y));
        Assert.InRange(Vector3.Distance(point, hit), 0f, 0.01f);
        // Dividing by W gives shares of the viewport, and Screen.Size turns them into pixels, so
        // the tolerance is a tenth of a pixel.
        Assert.InRange(Vector2.Distance(screen.XY(), byMatrix.AsVector2() / byMatrix.W * Screen.Size), 0f, 0.1f);
    }

    [Fact]
    public void RightAndForwardShowRightAndUpAndWhatIsBehindHasANegativeDepth()
    {
        using var game = new TestEngine();
        var camera = SpawnCamera(game);

        var viewport = camera.WorldToViewportPoint(new Vector3(4f, 0f, 4f));
        // The camera looks towards the origin, so twice its position is a point 53 units behind
        // it.
        var behind = Vector4.Transform(camera.Transform.Position * 2f, camera.WorldToViewportMatrix);

        Assert.InRange(viewport.X, 0.6f, 0.9f);
        Assert.InRange(viewport.Y, 0.55f, 0.9f);
        Assert.True(behind.Z / behind.W < 0f);
    }
}
