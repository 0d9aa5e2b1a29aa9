/*
 * Builds the squad object that moves over a map, and separately the templates of the hero figures.
 * Build creates the states, mover, crowd places, path line and camera points, then passes them to
 * MiniMapPlayer, which comes last because it refers to them all. A figure is put together the same
 * way, ending in PlayerUnit. The two halves meet in no method here: the squad has places for
 * figures but holds none yet.
 */
using Fivefold.Content.Effects;
using Fivefold.Content.Heroes;
using Fivefold.Content.Models;
using Fivefold.Content.Ui.Kit;
using Fivefold.Content.WorldMap.Plans;
using Fivefold.Game.WorldMap;
using Fivefold.Game.WorldMap.Figures;
using Fivefold.Game.WorldMap.Squads;
using Fivefold.Platform.Navigation;

namespace Fivefold.Content.WorldMap;

/// <summary>The squad as it walks a map, and its heroes' figures.</summary>
public static class MapSquad
{
    /// <summary>
    /// Offsets from the squad's centre: one in the middle, then two mirrored pairs further along
    /// +z. As the squad doesn't turn, they keep to that side whichever way it walks.
    /// </summary>
    private static readonly Vector2[] Formation = [new(0f, 0f), new(1.7f, 0.7f), new(-1.7f, 0.7f), new(0.9f, 2.1f), new(-0.9f, 2.1f)];

    public static readonly Template<SimpleVfx> MuzzleFlash = new("Map/MuzzleFlash", () => Fx.Effect(Fx.Muzzle(Palette.Fire, 1.1f)));

    public static readonly Template<PlayerUnit>[] Figures =
        [.. HeroLook.All.Select(look => new Template<PlayerUnit>($"Map/{look.Name}", () => Figure(look)))];

    /// <summary>It never turns, since the camera's points and the formation hang on it.</summary>
    public static MiniMapPlayer Build(MapMover mover, SceneObject markers)
    {
        // The same instances are used twice, as components on child objects named after their
        // types and as the player's States, so a new state belongs in this array.
        MiniMapPlayerBaseState[] states = [new PlayerInitState(), new PlayerMoveState(), new PlayerLevelCheckPointState()];
        // Any value other than Joystick gets the navigation mesh mover.
        PlayerMover playerMover = mover == MapMover.Joystick ? new JoysticPlayerMover() : new NavMeshPlayerMover();

        // The agent's turn speed of 0 keeps navigation from rotating the squad. The agent also
        // starts disabled and the body kinematic, so neither path following nor physics forces
        // move it at first.
        new SceneObject("Squad").OnLayer(Layers.Squad)
            .WithChildren(states.Select(state => new SceneObject(state.GetType().Name).With(state)))
            .WithChildren(
                new SceneObject("Crowd").With(new Crowd { ObstacleMask = Layers.ObstacleMask }, out var crowd)
                    .WithChildren(Formation.Select(place => new SceneObject("Place").At(place.OnGround()))),
                LeaderMarks(markers).With(new TargetFollow(), out var follow),
                PathLine(out var trajectory),
                MapSpots.Point(out var cameraPoint),
                MapSpots.Point(out var cameraTarget))
            .With(CapsuleCollider.Standing(MapLayout.SquadRadius, 2f), playerMover)
            .With(new Body { Mass = 100f, FreezeY = true, IsKinematic = true }, out var body)
            .With(new NavMeshAgent { TurnSpeed = 0f, Enabled = false }, out var agent)
            .With(new MiniMapPlayer
            {
                Rb = body,
                NavAgent = agent,
                States = [.. states],
                Crowd = crowd,
                MoveTrajectory = trajectory,
                PlayerMover = playerMover,
                CentralSquadInfoFollow = follow,
                CommonCameraTargetData = MapSpots.Framing("Squad"),
                CameraPoint = cameraPoint,
                Target = cameraTarget,
            }, out var player);
        return player;
    }

    // The pin is for the overview, from whose height the figures are specks.
    private static SceneObject LeaderMarks(SceneObject markers) => new SceneObject("Leader").With(Fx.LeaderRing()).WithChildren(
        new SceneObject("Pin").At(0f, 2.5f, 0f)
            .With(new BillboardWorldCanvas { Content = MapSpots.Marker(markers, Widgets.Icon("Icons/pin", 150f)), MinDistance = 60f }));

    /// <summary>
    /// The path's own transform serves as the line's start point. The finish ring starts inactive,
    /// and MoveTrajectory gets its transform to place.
    /// </summary>
    private static SceneObject PathLine(out MoveTrajectory trajectory) => new SceneObject("Path").As(out var path)
        .WithChildren(new SceneObject("Finish").Inactive().As(out var finish)
            .With(new GroundDecal { Shape = Shape.Selection, Radius = 0.9f, Spin = 90f, Color = Theme.Gold }))
        .With(new LineRenderer
        {
            IsFlat = true, Shape = Shape.Chevron, Width = 0.9f, DashSpacing = 1.1f, DashSpeed = 2f, Color = Theme.Gold,
        }, out var line)
        .With(new MoveTrajectory { LineRenderer = line, StartPointTransform = path.Transform, MoveFinishIndicator = finish.Transform },
            out trajectory);

    /// <summary>
    /// The hand follows the gun arm's bone, so a weapon attached to it moves with the animation. It
    /// is made first because the weapon controller needs its transform, just as the later
    /// components need the animator, mover and agent.
    /// </summary>
    private static SceneObject Figure(HeroLook look) => new SceneObject()
        .WithChildren(new SceneObject("Hand").At(HeroRig.Grip).With(new BoneFollower(HeroRig.GunArm)).As(out var hand))
        .With(NewAnimator(), out var animator)
        .With(new MeshRenderer(look.Body) { Animator = animator, Shadow = 0.6f })
        .With(new TrackingPointUnitMover(), out var mover)
        .With(new NavMeshAgent(), out var agent)
        .With(new WeaponControllerUnit { AttachPoint = hand.Transform, LocalFlash = MuzzleFlash }, out var weapon)
        .With(new PlayerUnitAnimatorController { Animator = animator, Mover = mover }, out var animation)
        .With(new PlayerUnit { NavMeshAgent = agent, Mover = mover, WeaponControllerUnit = weapon, AnimatorController = animation });

    /// <summary>
    /// A method rather than a shared field, so that each figure has its own animator. The first
    /// layer blends by speed from idle at 0 to running at 4, so 2 is an even mix.
    /// </summary>
    private static Animator NewAnimator() => new()
    {
        Skeleton = HeroRig.Skeleton,
        Layers =
        [
            new(new AnimatorState("Moving", new Blend(PlayerUnitAnimatorController.Speed, (0f, HeroClips.Idle), (4f, HeroClips.Run)))),
            new(new AnimatorState("Steady"), new AnimatorState("Recoil", HeroClips.Recoil, new Transition("Steady", Fade: 0f)))
            {
                // Without a fade the kick starts at once with the shot. Being additive, it is laid
                // over the first layer's pose, so a hero can recoil while running; Steady has no
                // clip.
                FromAnyState = [new("Recoil", PlayerUnitAnimatorController.Attack, Fade: 0f)],
                IsAdditive = true,
            },
        ],
    };
}
