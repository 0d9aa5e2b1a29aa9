/*
 * Builds the chest as a pickup that falls in, rattles until it is opened, then bursts and shows a
 * skill icon. The root carries the trigger collider and the chest component, and its children are
 * the model with its beacon, a landing ring, the inactive burst and the icon. The factory methods
 * hand their animator and icon back through out parameters, so the children must be built before
 * the chest component that refers to them. Movement comes from three clips that the animator plays
 * on the box and lid bones, which leaves the root where it is.
 */
using Fivefold.Content.Effects;
using Fivefold.Content.Models;
using Fivefold.Content.Tutorial;
using Fivefold.Game.Skills.Chests;
using Fivefold.Game.Tutorial;
using Fivefold.Game.Tutorial.Triggers;
using static Fivefold.Content.Drones.DronePalette;
using static Fivefold.Content.Models.ModelKit;

namespace Fivefold.Content.Drones;

/// <summary>The chest that a cleared wave drops.</summary>
public static class SupplyChest
{
    private const float PickupRadius = 1.4f;
    /// <summary>
    /// Height in the model's space, before the figure's scale of 1.15: the box starts about 8 m up.
    /// </summary>
    private const float DropHeight = 7f;

    /// <summary>
    /// The lid's bone lies on the rear top edge, so turning it swings the lid open like a hinge. As
    /// a child of the box it also follows the drop, the hop and the final shrinking.
    /// </summary>
    private static readonly Skeleton Skeleton = new(new Bone("box", Vector3.Zero), new Bone("lid", V(0f, 0.7f, -0.52f), "box"));

    /// <summary>
    /// Needs Skeleton to be set already, so the order of the fields matters. The bone and the
    /// symmetry hold for all parts until they are changed.
    /// </summary>
    private static readonly Model Model = new(Skeleton, m =>
    {
        m.On("box");
        m.Box(V(0f, 0.36f, 0f), V(1.5f, 0.68f, 1f), Blue.Shaded(0.85f), bevel: 0.08f);
        m.Box(V(0f, 0.66f, 0f), V(1.6f, 0.12f, 1.1f), Palette.Gold, bevel: 0.03f);
        // This glowing sheet lies just under the lid, whose underside is at 0.73, so it comes into
        // view as the lid opens.
        m.Box(V(0f, 0.72f, 0f), V(1.3f, 0.03f, 0.8f), Paint.Glow(0xFFF4B0));
        m.Symmetric = true;
        m.Box(V(0.5f, 0.33f, 0f), V(0.22f, 0.66f, 1.1f), Palette.Gold, bevel: 0.04f);
        m.Box(V(0.8f, 0.42f, 0f), V(0.14f, 0.14f, 0.5f), Palette.Steel);

        // Symmetry is still on here, which gives the lid a strap on both sides to match those on
        // the box. It goes off before the centred parts.
        m.On("lid");
        m.Box(V(0.5f, 0.97f, 0f), V(0.24f, 0.5f, 1.14f), Palette.Gold, bevel: 0.09f, taper: 0.82f);
        m.Symmetric = false;
        m.Box(V(0f, 0.94f, 0f), V(1.56f, 0.42f, 1.04f), Blue, bevel: 0.12f, taper: 0.86f);
        m.Cog(V(0f, 1.14f, 0f), 0.28f, 0.06f, 8, Shell);
        m.Post(V(0f, 1.16f, 0f), 0.07f, 0.11f, Lamp);
        m.Box(V(0f, 0.68f, 0.56f), V(0.38f, 0.42f, 0.14f), Shell, bevel: 0.05f);
        m.Box(V(0f, 0.68f, 0.63f), V(0.17f, 0.17f, 0.04f), Lamp, turn: V(0f, 0f, 45f));
    });

    private static readonly Model Shaft = new(m =>
    {
        // Clear at the foot, where it would haze the chest.
        var light = Color.Hex(0xFFF0A8);
        // Both ends share one hue, so only the opacity changes along the shaft.
        var (clear, bright) = (light.WithAlpha(0f), light.WithAlpha(0.16f));

        // One inside the other, for soft edges and a bright core.
        foreach (var radius in new[] { 0.75f, 0.6f, 0.45f, 0.32f, 0.2f, 0.1f })
        {
            // Fades in from 1.2 to 2.3, where the next wall takes over at the same brightness;
            // moving one without the other would leave a gap or a seam.
            m.Wall(V(0f, 1.2f, 0f), radius, 1.1f, clear, bright, 12);
            // Narrow walls rise higher, so the shaft tapers: radius 0.75 gets a height of 3,
            // radius 0.1 gets 5.6.
            m.Wall(V(0f, 2.3f, 0f), radius, 6f - 4f * radius, bright, clear, 12);
        }
    });

    /// <summary>
    /// Time runs from 0 to 1 over the clip. The fall speeds up as t squared and lands at t = 0.5:
    /// at 0.25 the box is still at 7 × 0.75 = 5.25. The stretch turns into a squash just after
    /// landing. Half of 0.55 s is about 0.28 s, the delay of the landing ring in Template, so
    /// change them together.
    /// </summary>
    private static readonly AnimationClip Drop = new AnimationClip("Drop", 0.55f)
        .Move("box", t => Vector3.Up * DropHeight * MathF.Max(0f, 1f - t * t / 0.25f))
        .Scale("box", (0f, 0.8f, 1.3f, 0.8f), (0.48f, 0.8f, 1.3f, 0.8f), (0.62f, 1.3f, 0.65f, 1.3f),
            (0.82f, 0.95f, 1.1f, 0.95f), (1f, 1f, 1f, 1f));

    /// <summary>
    /// Nothing moves for the first 60%, about 0.78 s, then the box hops and the lid flaps. The
    /// first and last keys are equal, so the loop has no jump.
    /// </summary>
    private static readonly AnimationClip Rattle = new AnimationClip("Rattle", 1.3f, loop: true)
        .Move("box", (0f, 0f, 0f, 0f), (0.6f, 0f, 0f, 0f), (0.74f, 0f, 0.3f, 0f), (0.88f, 0f, 0f, 0f), (1f, 0f, 0f, 0f))
        .Rotate("box", (0f, 0f, 0f, 0f), (0.6f, 0f, 0f, 0f), (0.7f, 0f, 0f, 7f), (0.8f, 0f, 0f, -7f), (0.9f, 0f, 0f, 0f), (1f, 0f, 0f, 0f))
        .Rotate("lid", (0f, 0f, 0f, 0f), (0.66f, 0f, 0f, 0f), (0.8f, -18f, 0f, 0f), (0.92f, 0f, 0f, 0f), (1f, 0f, 0f, 0f));

    /// <summary>Ends shrunk to nothing, just before the model is hidden.</summary>
    private static readonly AnimationClip Open = new AnimationClip("Open", 1.6f)
        .Rotate("lid", (0f, 0f, 0f, 0f), (0.12f, -125f, 0f, 0f), (0.2f, -100f, 0f, 0f), (0.28f, -110f, 0f, 0f), (1f, -110f, 0f, 0f))
        .Scale("box", (0f, 1.2f, 0.75f, 1.2f), (0.1f, 0.95f, 1.2f, 0.95f), (0.2f, 1f, 1f, 1f), (0.85f, 1f, 1f, 1f), (1f, 0f, 0f, 0f));

    /// <summary>
    /// The burst and the icon sit outside the group passed as Model, so hiding that group takes
    /// away the figure and beacon but not them.
    /// </summary>
    public static readonly Template<Chest> Template = new("Drones/Chest", () => new SceneObject()
        .OnLayer(Layers.Pickup)
        .WithChildren(
            Fx.Group(Figure(out var animator), Beacon()).As(out var model),
            Fx.Ring(Treasure, 2.4f, delay: 0.28f),
            Burst().Inactive().As(out var burst),
            Icon(out var icon))
        .With(
            new SphereCollider { Radius = PickupRadius, IsTrigger = true },
            new TutorialTarget("chest"),
            new AppearEventTrigger { GameEvent = TutorialTemplates.Event("ChestAppeared") },
            new Chest { Animator = animator, Model = model, Vfx = burst, ChestSkillIcon = icon }));

    /// <summary>
    /// Drop leads on to Rattle, which loops until the trigger comes. Open has no way out, so the
    /// figure stays at its last pose, scaled to nothing. States are linked by name, so a renamed
    /// state needs its transitions changed too.
    /// </summary>
    private static SceneObject Figure(out Animator animator) => new SceneObject("Figure")
        .Turned(0f, 165f, 0f)
        .Scaled(1.15f)
        .With(new Animator
        {
            Skeleton = Skeleton,
            Layers =
            [
                new(
                    new AnimatorState("Drop", Drop, new Transition("Rattle")),
                    new AnimatorState("Rattle", Rattle),
                    new AnimatorState("Open", Open))
                {
                    // From any state, so a chest can be opened while it is still falling. The
                    // short fade keeps the squash that starts the Open clip visible.
                    FromAnyState = [new("Open", Trigger: Chest.Open, Fade: 0.03f)],
                },
            ],
        }, out animator)
        .With(new MeshRenderer(Model) { Animator = animator, Shadow = 0.9f, Material = { Glow = 0.15f } });

    /// <summary>Makes the chest stand out of a crowd.</summary>
    private static SceneObject Beacon() => Fx.Group(Fx.Motes(Treasure, 1.2f)).With(
        new MeshRenderer(Shaft) { Surface = Surface.Veil },
        new GroundDecal { Shape = Shape.Glow, Radius = 2.8f, Cover = 0.3f, Color = Treasure.WithAlpha(0.7f) },
        new GroundDecal { Shape = Shape.Selection, Radius = 1.8f, Spin = -50f, Color = Treasure });

    /// <summary>
    /// The template adds this inactive; its pieces play once, when it is switched on.
    /// </summary>
    private static SceneObject Burst() => Fx.Group(
        Fx.Ring(Treasure, 3f, 0.5f),
        Fx.Flash(Treasure, 3.5f, 0.3f).At(0f, 1f, 0f),
        Fx.Bloom(Treasure.WithAlpha(0.6f), 4f, 0.5f).At(0f, 1f, 0f),
        Fx.Sparks(Treasure, 4f, 20, Emitter.Fountain(45f)).At(0f, 0.8f, 0f));

    // It rises over the squad that stands on the chest, so it thins out over the heroes rather than hide them.
    private static SceneObject Icon(out ChestSkillIcon icon) => new SceneObject("Icon")
        .With(new Billboard { Size = new Vector2(4f), ThinsOverHeroes = true }, out var picture)
        .With(new FlyToTarget { FlyCurve = new Curve((0f, 0f), (0.5f, 0.2f), (1f, 1f)) }, out var flight)
        .With(new ChestSkillIcon { FlyToTarget = flight, SpriteRenderer = picture, EndY = 5f }, out icon);
}
