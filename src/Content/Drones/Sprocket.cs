/*
 * Builds the drone that accompanies the squad, and the effect for a new drone skill. Static fields
 * hold one skeleton, mesh and hover clip, which every figure shares. The template adds the
 * follower and the turning component first, because the drone component takes references to both.
 * Its visible part is the animated figure with a looping jet beside it, while a flash and sparks
 * play once when it appears.
 */
using Fivefold.Content.Effects;
using Fivefold.Content.Models;
using Fivefold.Content.Tutorial;
using Fivefold.Game.Skills.Drones;
using Fivefold.Game.Tutorial.Triggers;
using static Fivefold.Content.Drones.DronePalette;
using static Fivefold.Content.Models.ModelKit;

namespace Fivefold.Content.Drones;

/// <summary>The squad's drone.</summary>
public static class Sprocket
{
    /// <summary>
    /// Every other bone hangs from the body, so the hover's bob and lean carry the wings and the
    /// aerial along. This field must stay above Model, whose initializer reads it: static fields
    /// are set in textual order.
    /// </summary>
    private static readonly Skeleton Skeleton = new(
        new Bone("body", Vector3.Zero),
        new Bone("wingR", V(0.5f, 0.05f, 0f), "body"),
        new Bone("wingL", V(-0.5f, 0.05f, 0f), "body"),
        new Bone("aerial", V(0.1f, 0.45f, 0f), "body"));

    /// <summary>
    /// On, Symmetric and Outlined are switches that stay set for the parts after them, so the order
    /// of these calls matters. Parts are placed in the model's space, not the bone's: the aerial's
    /// rod starts at the same point as its bone.
    /// </summary>
    private static readonly Model Model = new(Skeleton, m =>
    {
        m.On("body");
        m.Ball(default, V(0.56f, 0.5f, 0.52f), Shell, 14);
        m.Ball(V(0f, 0.04f, 0.27f), V(0.43f, 0.31f, 0.3f), Navy, 12);
        m.Lathe(V(0f, -0.68f, 0f), [new(0.12f, 0f), new(0.26f, 0.26f)], Palette.Steel);
        m.Box(V(0f, 0f, -0.48f), V(0.44f, 0.4f, 0.2f), Blue, bevel: 0.06f);
        m.Cog(V(0f, 0f, -0.57f), 0.17f, 0.06f, 6, Palette.Gold, turn: V(-90f, 0f, 0f));
        m.Box(V(0f, -0.09f, 0.55f), V(0.12f, 0.05f, 0.04f), Lamp);

        // From here one call makes a left and a right part, so only the side with positive x is
        // written out.
        m.Symmetric = true;
        m.Box(V(0.115f, 0.11f, 0.545f), V(0.15f, 0.06f, 0.05f), Lamp, turn: V(0f, 10f, 50f));
        m.Box(V(0.2f, 0.11f, 0.52f), V(0.15f, 0.06f, 0.05f), Lamp, turn: V(0f, 20f, -50f));
        // The blue stripe is a ball that barely breaks the shell's surface, reaching 0.51 high
        // where the shell is about 0.49. It goes without an outline, which is switched on again
        // straight after.
        m.Outlined = false;
        m.Ball(V(0.12f, 0.02f, -0.02f), V(0.17f, 0.49f, 0.5f), Blue, 14);
        m.Outlined = true;
        m.Rod(V(0.48f, 0f, 0f), V(0.64f, 0f, 0f), 0.2f, 0.16f, Blue, 8);
        m.Rod(V(0.36f, -0.32f, 0.1f), V(0.5f, -0.5f, 0.26f), 0.05f, 0.05f, Palette.Steel);
        m.Ball(V(0.52f, -0.52f, 0.3f), 0.11f, Sky);
        // The twin sends the mirrored wing to its own bone; without it the two could not beat in
        // opposite directions.
        m.On("wingR", twin: "wingL");
        m.Prism(V(0.55f, 0.05f, 0f), [new(0f, -0.2f), new(0f, 0.14f), new(0.68f, 0.2f), new(0.56f, -0.12f), new(0.3f, -0.3f)], 0.08f, Blue,
            turn: V(0f, 10f, 20f));
        // Same turn and thickness as the blue wing but 0.02 higher, so it shows as an inlay on the
        // upper side.
        m.Prism(V(0.55f, 0.07f, 0f), [new(0.15f, 0f), new(0.15f, 0.1f), new(0.58f, 0.14f), new(0.53f, 0.01f)], 0.08f, Sky,
            turn: V(0f, 10f, 20f));

        // The aerial stands off centre and must not be mirrored.
        m.Symmetric = false;
        m.On("aerial");
        m.Rod(V(0.1f, 0.45f, 0f), V(0.2f, 0.85f, -0.05f), 0.035f, 0.03f, Palette.Dark);
        m.Ball(V(0.21f, 0.9f, -0.05f), 0.11f, Paint.Glow(0xFF7AA8));
    });

    // Leaning back keeps his face in view while the drone dips towards enemies on the ground.
    private static readonly AnimationClip Hover = new AnimationClip("Hover", 1.6f, loop: true)
        .Hold("body", pitch: -25f)
        .Bob("body", y: 0.1f)
        .Swing("body", roll: 5f, phase: 0.25f)
        .Swing("wingR", roll: 12f, cycles: 4f)
        .Swing("wingL", roll: -12f, cycles: 4f)
        .Swing("aerial", roll: 14f, cycles: 2f);

    /// <summary>
    /// The jet is not attached to the body bone, so its offset has to allow for the hover's lean: a
    /// nozzle 0.68 below the centre, tipped by 25 degrees, comes forward by 0.68 × sin 25°, about
    /// 0.29. Change the lean and the jet's position together.
    /// </summary>
    public static readonly Template<Drone> Template = new("Drones/Sprocket", () => new SceneObject()
        .Turned(0f, 180f, 0f)
        .With(new SquadFollower { Offset = V(-0.8f, -0.2f, 1.2f) }, out var follower)
        .With(new RotateToTarget { RotationSpeed = 420f }, out var rotation)
        .With(new Drone { SquadFollower = follower, RotateToTarget = rotation, SearchRadius = 14f, LookupInterval = 0.2f })
        .With(new AppearEventTrigger { GameEvent = TutorialTemplates.Event("DroneAppeared") })
        .WithChildren(
            Fx.Flash(Cyan, 3f, 0.3f),
            Fx.Sparks(Cyan, 2f, 12),
            DroneKit.PopUp(null, Figure(), Jet().At(0f, -0.7f, 0.28f))));

    /// <summary>Round the squad, when it gains a drone skill.</summary>
    public static readonly Template<SimpleVfx> LevelUp = new("Drones/LevelUp", () => Fx.Effect(
        Fx.Light(Cyan.WithAlpha(0.6f), 4f, 0.7f),
        Fx.Ring(Cyan, 3.6f, 0.6f),
        Fx.Ring(Color.White, 2.8f, 0.6f, delay: 0.15f, Shape.Ring),
        Fx.Motes(Cyan, 2.3f, Shape.Chevron, seconds: 0.8f)));

    /// <summary>
    /// The animator is made first because the renderer needs it to pose the mesh. Its single state
    /// loops, so no transition is needed.
    /// </summary>
    private static SceneObject Figure() => new SceneObject("Figure")
        .With(new Animator { Skeleton = Skeleton, Layers = [new(new AnimatorState("Hover", Hover))] }, out var animator)
        .With(new MeshRenderer(Model) { Animator = animator, Shadow = 0.45f, Material = { Glow = 0.15f } });

    /// <summary>
    /// Positive gravity pulls the blobs down, as a thrust. At 24 a second, each living 0.2 to 0.35
    /// s, about 5 to 8 are in the air at once.
    /// </summary>
    private static SceneObject Jet() => Fx.Group(
        Fx.Glow(Cyan.WithAlpha(0.7f), 1.1f),
        Fx.Piece(new()
        {
            IsLooping = true, Rate = 24f, Lifetime = (0.2f, 0.35f), Gravity = 14f, Size = (0.25f, 0.4f), Shape = Shape.Blob,
            StartColor = Cyan, Core = 0.6f, SizeOverLife = new Curve((0f, 1f), (1f, 0.2f)),
        }));
}
