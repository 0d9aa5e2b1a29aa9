/*
 * Builds the trigger spots of a map, check points and hidden rewards, each as a scene object whose
 * main component is returned. Callers reach the object through that component. Marker links the
 * two trees involved: the widget goes on the shared canvas, and its RectTransform goes to a
 * BillboardWorldCanvas on the spot. Framing, Point and Marker also serve the squad's builder.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Content.WorldMap.Plans;
using Fivefold.Content.WorldMap.Props;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.WorldMap;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.WorldMap;

/// <summary>The places on a map where something happens. Their signs go on the map's canvas of markers.</summary>
public static class MapSpots
{
    /// <summary>
    /// Measured along the road and centred on the gate, so the trigger reaches 2.5 to either side
    /// of it.
    /// </summary>
    private const float TriggerDepth = 5f;

    /// <summary>From the gate, on the squad's side.</summary>
    private const float SavePointDistance = 5f;

    /// <summary>How far in front of its lair's middle a boss stands.</summary>
    private const float LairFront = 1.5f;

    public static LevelCheckPoint CheckPoint(CheckPointPlan plan, int levelId, MapLayout layout, SceneObject markers)
    {
        // The layout makes one gate for each check point in plan order, so the level id serves as
        // the index.
        var gate = layout.Gates[levelId];
        // A boss stands LairFront short of its lair's middle: with the gate 12 away, that is 10.5.
        // Other guards stand a fixed 4.4 behind the gate.
        var guardDistance = plan.IsBoss ? Vector2.Distance(gate.Centre, layout.Lair) - LairFront : 4.4f;
        var guard = plan.Guard.Untyped.Build().At(0f, 0f, -guardDistance);
        // The sign hangs above this height, which is why the guard is built before the rest. It
        // reads the mesh on the guard's root, so a guard without a renderer and model there fails,
        // and ornaments on child objects don't count.
        var guardHeight = guard.Get<MeshRenderer>().Model!.Mesh.Bounds.Max.Y * guard.Transform.LocalScale.Y;
        var (far, close) = (Framing("CheckPoint"), Framing(plan.IsBoss ? "Lair" : "Encounter"));

        // The object takes the gate's yaw, so local +z points towards the arriving squad and -z
        // onwards. The guard, its escort and the sign therefore have negative z, while the save
        // point has a positive one. For a boss, the menace's offset adds LairFront back and so
        // lands on the lair's distance.
        new SceneObject($"CheckPoint {levelId + 1}").At(gate.Centre.OnGround()).Turned(0f, gate.Yaw, 0f).OnLayer(Layers.MapTrigger)
            .WithChildren(
                guard,
                MapFixtures.Barrier(gate.Width),
                plan.IsBoss ? MapFixtures.Menace().At(0f, 0f, -guardDistance - LairFront) : null,
                new SceneObject("Escort").At(0f, 0f, -guardDistance).WithChildren(Escort(plan)),
                new SceneObject("Sign").At(0f, guardHeight + 0.6f, -guardDistance)
                    .With(new BillboardWorldCanvas { Content = Marker(markers, LevelSign(levelId, plan.IsBoss)) }),
                new SceneObject("SavePoint").At(0f, 0f, SavePointDistance).As(out var savePoint),

                // The camera faces -z whichever way the road runs.
                new SceneObject("Framing").Turned(0f, -gate.Yaw, 0f).WithChildren(
                    Point(out var target), Point(out var cameraPoint), Point(out var levelTarget), Point(out var levelCameraPoint)))
            .With(new BoxCollider { Size = new Vector3(gate.Span, 4f, TriggerDepth), IsTrigger = true })
            .With(new LevelCheckPoint
            {
                LevelId = levelId,
                IsBoss = plan.IsBoss,
                SaveUnitPoint = savePoint.Transform,
                Enemy = guard.Get<MinimapEnemy>(),
                CommonCameraTargetData = far,
                LevelPointCameraTargetData = close,
                Target = target,
                CameraPoint = cameraPoint,
                LevelTarget = levelTarget,
                LevelCameraPoint = levelCameraPoint,
            }, out var checkPoint);
        return checkPoint;
    }

    public static HiddenReward HiddenReward(HiddenRewardPlan plan, SceneObject markers)
    {
        // The discs are drawn in order: gold inset by 8, then a darker one inset by 24, which
        // leaves a gold ring 16 wide round the chest. Reordering them would hide the ring.
        var dial = Icon("Ui/circle", 150f).Tinted(Theme.Ink).WithChildren(
            Picture("Ui/circle", out var timeLeft).Tinted(Theme.Gold).Stretched(8f),
            Picture("Ui/circle").Tinted(Theme.Well).Stretched(24f),
            Picture("Icons/chest").Stretched(32f));
        timeLeft.Fill = ImageFill.Clockwise;

        // The icon starts inactive and is handed to HiddenReward with the ring's image. The
        // trigger's radius of 2.6 fits within the clearing of 3.3 that the layout makes round the
        // spot.
        new SceneObject(plan.Id).At(plan.At.World.OnGround()).OnLayer(Layers.MapTrigger)
            .WithChildren(
                MapFixtures.Cache(),
                new SceneObject("Icon").At(0f, 3f, -1.5f).Inactive().With(new BillboardWorldCanvas { Content = Marker(markers, dial) })
                    .As(out var icon))
            .With(new SphereCollider { Radius = 2.6f, IsTrigger = true })
            .With(new HiddenReward { RewardId = plan.Id, Rewards = plan.Rewards, RewardImageGO = icon, RewardImage = timeLeft }, out var reward);
        return reward;
    }

    internal static CameraTargetData Framing(string name) => Assets.Load<CameraTargetData>($"StaticData/MapCameras/{name}");

    /// <summary>
    /// The assignment inside the constructor call gives the caller the same transform that the
    /// object is built with.
    /// </summary>
    internal static SceneObject Point(out Transform point) => new("Point", point = new Transform());

    /// <summary>Puts a widget on the canvas, standing on the point that it will follow.</summary>
    internal static RectTransform Marker(SceneObject markers, SceneObject widget)
    {
        markers.WithChildren(widget.Pinned(Anchor.Bottom));
        return widget.RectTransform;
    }

    private static IEnumerable<SceneObject> Escort(CheckPointPlan plan)
    {
        if (plan.Escort is not { } escort)
            return [];
        // Offsets from the guard, for one side only; the query mirrors them. A boss gets four
        // escorts and another guard two.
        Vector2[] places = plan.IsBoss ? [new(4.6f, 2.4f), new(5.8f, -2f)] : [new(2.35f, 1.7f)];
        // Build runs once for each place and side, so no two places share an object. The turn is
        // opposite to the side, which angles both flanks in towards the middle of the road.
        return from place in places
               from side in new[] { -1f, 1f }
               select escort.Build().At(place.X * side, 0f, place.Y).Turned(0f, -12f * side, 0f);
    }

    /// <summary>
    /// The number's text and the weak point's picture are left unset here; CheckPointSign receives
    /// both slots along with the level id. The skull is only for bosses.
    /// </summary>
    private static SceneObject LevelSign(int levelId, bool isBoss) => Group(
            Picture("Ui/Map/sign-tip").Sized(44f, 30f).Pinned(Anchor.Bottom),
            Row(isBoss ? Icon("Icons/skull", 64f) : null, Text(Theme.Title.Sized(50f), out var number), Icon(null, 60f, out var weakPoint))
                .Backed(isBoss ? "Ui/ribbon-danger" : "Ui/ribbon-dark").Spaced(12f).Padded(36f, 10f).Hugging().Pinned(Anchor.Bottom, 0f, 24f))
        .Named("Sign").Sized(320f, 120f).Grouped(out var visibility)
        .With(new CheckPointSign { LevelId = levelId, Number = number, WeakPoint = weakPoint, Visibility = visibility });
}
