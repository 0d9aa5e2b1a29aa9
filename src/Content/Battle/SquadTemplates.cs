/*
 * Describes the squad's root object: its body, its movement and formation components and the
 * anchor points for drone, barrier and skill effects. Each With call puts out a component that a
 * later one takes in, ending with the Squad component that refers to most of them.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Game.Combat.Squads;

namespace Fivefold.Content.Battle;

/// <summary>
/// Holds the squad template and the ground ring that shows its heading.
/// </summary>
public static class SquadTemplates
{
    /// <summary>
    /// Sizes the ring and places its arrow, so the two stay together when it changes.
    /// </summary>
    private const float RingRadius = 2.9f;

    /// <summary>
    /// The order of the chain is fixed by its out variables: root, ring and body must exist before
    /// the components that use them. FreezeY keeps the body at its height, so the squad moves in
    /// the ground plane.
    /// </summary>
    public static readonly Template<Squad> Squad = new("Battle/Squad", () => new SceneObject().As(out var root)
        .OnLayer(Layers.Squad)
        .WithChildren(
            DirectionRing().As(out var ring),
            new SceneObject("DronePoint").At(-1.9f, 2.4f, 0f).As(out var dronePoint),
            new SceneObject("BarrierPoint").At(0f, 0.8f, 0f).As(out var barrierPoint),
            new SceneObject("SkillVfxPoint").As(out var skillVfxPoint))
        .With(CapsuleCollider.Standing(0.5f, 2f))
        .With(new Body { Mass = 100f, FreezeY = true }, out var body)
        .With(new LineRenderer
        {
            Width = 0.6f, IsFlat = true, Shape = Shape.Chevron, DashSpacing = 0.9f, DashSpeed = 2f, Color = Theme.Gold,
        }, out var line)
        .With(new MoveDirectTrajectory { LineRenderer = line, StartPointTransform = root.Transform }, out var trajectory)
        .With(new SquadDirectionCircle { CircleTr = ring.Transform }, out var directionCircle)
        .With(new SquadMovement { Rb = body, DirectionCircle = directionCircle }, out var movement)
        .With(new SquadFormation { SquadCenter = root.Transform }, out var formation)
        .With(new SquadCharacterSelector { ChangeEffectPrefab = SquadEffects.LeaderChange }, out var selector)
        .With(new Squad
        {
            SquadFormation = formation,
            SquadMovement = movement,
            CharacterSelector = selector,
            MoveDirectTrajectory = trajectory,
            DronePoint = dronePoint.Transform,
            BarrierPoint = barrierPoint.Transform,
            SkillVfxPoint = skillVfxPoint.Transform,
        }));

    /// <summary>
    /// The arrow is a child of the ring, 3.1 ahead of its centre, so turning the ring's transform
    /// swings the arrow round the squad. SquadDirectionCircle is given that transform.
    /// </summary>
    private static SceneObject DirectionRing() => new SceneObject("DirectionRing")
        .With(new GroundDecal { Shape = Shape.Shockwave, Radius = RingRadius, Color = Color.White.WithAlpha(0.2f) })
        .WithChildren(new SceneObject("Arrow").At(0f, 0f, RingRadius + 0.2f)
            .With(new GroundDecal { Shape = Shape.Chevron, Size = new(0.9f, 0.7f), Color = Color.White.WithAlpha(0.8f) }));
}
