/*
 * Checks what the player sees of the map: panning, zooming, the separate overview camera, the
 * pointers to things out of view and the chapter switcher. A test opens a MapGame, acts through
 * the pointer, the wheel or a button, or places the squad by hand, and steps until the cameras and
 * the HUD have caught up. It then compares camera positions, or which HUD parts are active, with
 * values worked out from the input. Where a press starts matters, since low on the screen it would
 * drive the stick instead of panning.
 */
using Fivefold.Game.Ui.Screens.Overview;
using Fivefold.Game.WorldMap.Cameras;
using Fivefold.Game.WorldMap.Hud;

namespace Fivefold.Game.Tests.WorldMap;

/// <summary>The cameras and the HUD.</summary>
public class MapViewTests
{
    private static readonly Vector2 AboveTheStick = new(300f, 1600f);

    [Fact]
    public void ADragPansWithinTheMapsLimitsAndWalkingBringsTheCameraBack()
    {
        using var game = new MapGame();
        var camera = game.Resolve<CameraController>();
        var home = camera.Transform.Position;

        game.Drag(AboveTheStick, new Vector2(100f, -200f));
        game.StepSeconds(1f);
        // The camera moves against the pointer, so the ground follows the finger: a drag to the
        // right sends it towards positive X, which is left on the screen, and a drag down sends it
        // up the map.
        Assert.Equal(0f, Vector3.Distance(home + new Vector3(100f, 0f, -200f) * camera.ControlPositionSpeed, camera.Transform.Position), 0.01f);

        game.Drag(AboveTheStick, new Vector2(9000f, -9000f));
        // The limits are pairs of X and Z, so their Y is compared with the camera's Z. The drag
        // runs far past both edges and must end exactly on the corner.
        Assert.Equal(new Vector2(game.Map.MaxCameraLimit.X, game.Map.MinCameraLimit.Y), camera.Transform.Position.XZ());

        game.WalkTo(Vector3.Right * 2f);
        game.StepSeconds(3f);
        Assert.Equal(0f, Vector3.Distance(game.Squad.CameraPoint.Position, camera.Transform.Position), 0.01f);
    }

    /// <summary>
    /// Thirty notches either way run into the ends of the range, 50 and 70 degrees. Turning forward
    /// narrows the view, which brings the map closer.
    /// </summary>
    [Theory]
    [InlineData(1f, 56f)]
    [InlineData(30f, 50f)]
    [InlineData(-30f, 70f)]
    public void TheWheelZoomsOverTheStickToo(float notches, float fieldOfView)
    {
        using var game = new MapGame();
        game.Engine.Input.MovePointer(new Vector2(400f, 700f));
        game.Engine.Input.TurnWheel(notches);
        game.Step();
        Assert.Equal(fieldOfView, Camera.Main.FieldOfView);
    }

    [Fact]
    public void TheOverviewHasACameraOfItsOwnWhileItIsOpen()
    {
        using var game = new MapGame();
        var (near, rig) = (Camera.Main, game.Resolve<MapCameraController>());
        var (nearAt, rigAt) = (near.Transform.Position, rig.Transform.Position);
        game.Click(game.Find<MinimapPanel>().MapButton);
        game.StepSeconds(1f);
        game.Drag(new Vector2(540f, 1100f), new Vector2(0f, -300f));
        // The near camera must stay where it was, so the drag reached the overview's rig alone and
        // closing the overview returns to the same view.
        Assert.Equal((rig.OverviewCamera, nearAt), (Camera.Main, near.Transform.Position));
        Assert.Equal(rigAt.Z - 300f * rig.ControlPositionSpeed, rig.Transform.Position.Z, 0.01f);

        game.Click(game.Find<MinimapScreenView>().ExitButton);
        Assert.Same(near, Camera.Main);
    }

    [Fact]
    public void ThePointersOwnSourceTapsTheGroundOnlyAfterAPressThatDidNotMove()
    {
        using var game = new MapGame();
        var input = game.Spawn(new MiniMapInput());
        List<Vector3> taps = [], pans = [];
        input.OnTap += taps.Add;
        input.OnUpdatePosition += pans.Add;

        game.Click(AboveTheStick);
        // The click has to give one tap and no pan. The drag after it adds one pan and leaves the
        // tap count at 1, so the lists are checked across both gestures.
        var tap = Assert.Single(taps);
        Assert.Equal(0f, tap.Y);
        Assert.Contains(game.Logged, entry => entry.Message.StartsWith("MiniMapInput point: ", StringComparison.Ordinal));

        game.Drag(AboveTheStick, new Vector2(40f, -30f));
        // A pan is reported in screen pixels, with Z at zero, while a tap is a point on the
        // ground.
        Assert.Equal((1, new Vector3(40f, -30f, 0f)), (taps.Count, Assert.Single(pans)));
    }

    /// <summary>Only a gate's sign stands high above it: the squad is in sight anywhere between the bars.</summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.86f, false)]
    [InlineData(0.97f, true)]
    public void TheSquadsPointerShowsOnlyWhenTheSquadIsUnderABar(float height, bool isShown)
    {
        using var game = new MapGame();
        var pointer = game.Find<MinimapNavigationUIManager>().PlayerPointer;
        // Finds the ground point seen at this fraction of the view's height, on the plane of the
        // squad's own height, so that the squad put there projects back to the same place.
        Assert.True(Camera.Main.ViewportPointToRay(new Vector2(0.5f, height)).TryHitGround(out var point, game.Position.Y));

        game.Squad.Transform.Position = point;
        game.Step();

        Assert.Equal(isShown, pointer.ViewRoot.SceneObject.IsActiveInHierarchy);
    }

    [Fact]
    public void PointersShowWhatIsOffScreenAndTakeTheCameraThere()
    {
        using var game = new MapGame(level: 3);
        var pointers = game.Find<MinimapNavigationUIManager>();
        // With the boss as the next gate, its own pointer shows in place of the enemy one.
        Assert.Equal((false, false, true), (IsShown(pointers.PlayerPointer), IsShown(pointers.EnemyPointer), IsShown(pointers.BossPointer)));

        game.Click(pointers.BossPointer.PointerButton);
        game.StepSeconds(3f);
        Assert.Equal((true, false), (IsShown(pointers.PlayerPointer), IsShown(pointers.BossPointer)));

        // The squad is far behind the camera now, from where it projects into the view.
        var seenAt = Camera.Main.WorldToViewportPoint(game.Position + Vector3.Up * 140f);
        // A point behind the camera can still project inside the view rectangle. The negative Z
        // proves this is such a point, so a pointer that looked at X and Y alone would wrongly
        // hide.
        Assert.True(seenAt.Z < 0f && pointers.PlayerPointer.Pointer.ViewPortRect.Contains(seenAt.XY()));
        game.Squad.Transform.Position += Vector3.Up * 140f;
        game.Step();
        Assert.True(IsShown(pointers.PlayerPointer));

        game.Squad.Transform.Position = Vector3.Zero;
        game.Step();
        // The camera is now up the map at the boss, so the origin lies off the bottom of the
        // screen and the pointer rests on the lower edge of its area.
        Assert.Equal(pointers.PointerRootRect.WorldRect.Min.Y, pointers.PlayerPointer.RectTransform.WorldRect.Min.Y, 0.5f);
        game.Click(pointers.PlayerPointer.PointerButton);
        game.StepSeconds(2f);
        Assert.False(IsShown(pointers.PlayerPointer));

        static bool IsShown(MinimapTargetPointerUI pointer) => pointer.ViewRoot.SceneObject.IsActiveInHierarchy;
    }

    /// <summary>
    /// The first chapter has no previous label and the last has no next one. A next chapter that
    /// isn't open yet keeps its number and adds the lock.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "01 02 locked")]
    [InlineData(1, 2, "01 02 03")]
    [InlineData(3, 3, "03 04")]
    public void TheSwitcherShowsTheNeighboursThatExist(int current, int lastOpen, string shown)
    {
        using var game = new MapGame(lastOpen, beforeMap: game => game.Levels.CurrentChapterIndex = current);
        var switcher = game.Find<ChapterInfoButton>();
        Graphic[] parts = [switcher.PrevChapterLabel, switcher.CurrentChapterLabel, switcher.NextChapterLabel, switcher.NextChapterBlockImage];
        // The block image isn't a Label, so the cast gives null and it reads as "locked". The
        // order of the array sets the order of the words.
        Assert.Equal(shown, string.Join(" ", parts.Where(part => part.IsRunning).Select(part => (part as Label)?.Text ?? "locked")));
        // A chapter before the last open one is finished, so it has no next gate.
        Assert.Equal(current == lastOpen, game.Map.NextLevelCheckPoint is not null);
    }
}
