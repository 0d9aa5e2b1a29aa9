/*
 * Assembles each hero from its look: an animated figure, a hitbox, a leader's ring, a health bar
 * and the components that run them. Build works from the leaves to the root, catching each new
 * part in an out variable and passing it to the components that need it, until Character holds
 * nearly all of them. NewAnimator sets up the layers of clips that the two animator controllers
 * drive through shared parameter names. The animator, the figure and both controllers must get the
 * same Animator instance, or the triggers would not reach the body on screen.
 */
using Fivefold.Content.Battle;
using Fivefold.Content.Effects;
using Fivefold.Content.Models;
using Fivefold.Content.Ui.Kit;
using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Combat.Heroes.Presentation;
using Fivefold.Game.Combat.Weapons;
using static Fivefold.Content.Heroes.HeroClips;
using static Fivefold.Game.Combat.Heroes.Presentation.CharacterAnimatorController;
using static Fivefold.Game.Combat.Heroes.Presentation.WeaponAnimatorController;

namespace Fivefold.Content.Heroes;

/// <summary>The heroes as they fight.</summary>
public static class HeroTemplates
{
    /// <summary>
    /// Names the state in the animator's first layer and is also given to
    /// CharacterAnimatorController with Layer = 0. The name and the layer's place in the list must
    /// agree with that, so don't reorder the layers alone.
    /// </summary>
    private const string Moving = "Blend Tree";

    /// <summary>
    /// The template receives a function rather than a finished object, so each call builds new
    /// objects and components, while the look's Body is shared between them.
    /// </summary>
    public static readonly List<Template<Character>> All =
        [.. HeroLook.All.Select(look => new Template<Character>($"Heroes/{look.Name}", () => Build(look)))];

    /// <summary>
    /// The order of the chain matters: calls run from left to right, and an out variable can be
    /// used only after the call that fills it. So the figure and the hitbox come first, then the
    /// single components, then Character, and HeroSilhouette last because it needs both the
    /// character and the figure. The hand rests at the grip and follows the gun arm, so a weapon
    /// attached there moves with the recoil and the reload. The reload lengths are read from the
    /// clips, so retiming a clip needs no change here.
    /// </summary>
    private static SceneObject Build(HeroLook look) => new SceneObject()
        .WithChildren(
            new SceneObject("Figure")
                .With(NewAnimator(), out var animator)
                .With(new MeshRenderer(look.Body) { Animator = animator, Shadow = 0.6f }, out var figure)
                .WithChildren(new SceneObject("Hand").At(HeroRig.Grip).With(new BoneFollower(HeroRig.GunArm)).As(out var hand)),
            new SceneObject("Hitbox").OnLayer(Layers.Hero).Tagged(Tags.Player)
                .With(CapsuleCollider.Standing(0.45f, 2f), out var collider)
                .With(new Body { IsKinematic = true }, out var body)
                .With(new CharacterPhysics { CharCollider = collider, CharRb = body }, out var physics),
            LeaderRing().As(out var leaderRing),
            HealthBar(out var healthBar))
        .With(new InterpolatedMotion())
        .With(new CharacterMovement(), out var movement)
        .With(new CharacterRotation(), out var rotation)
        .With(new CharacterSelection { SelectionMarker = leaderRing }, out var selection)
        .With(new CharacterSkills(), out var skills)
        .With(new WeaponController { AttachPoint = hand.Transform }, out var weapon)
        .With(new WeaponAnimatorController
        {
            Animator = animator,
            ReloadAnimationData = new(ReloadStart.Length, ReloadLoop.Length, ReloadFinish.Length),
        }, out var weaponAnimation)
        .With(new CharacterAnimatorController
        {
            Animator = animator,
            CharacterMovement = movement,
            CharacterRotation = rotation,
            MovementBlendTreeData = new() { StateName = Moving, Layer = 0 },
        }, out var bodyAnimation)
        .With(new CharacterAttack { WeaponController = weapon, WeaponAnimatorController = weaponAnimation }, out var attack)
        .With(new Character
        {
            CharMovement = movement,
            CharRotation = rotation,
            Selection = selection,
            Physics = physics,
            CharacterAttack = attack,
            CharacterSkills = skills,
            CharacterAnimatorController = bodyAnimation,
            WeaponAnimatorController = weaponAnimation,
            HealthBar = healthBar,
            DeathVfxPrefab = SquadEffects.HeroDeath,
            DeathAnimationDuration = 1.3f,
            DeathVfxDuration = 0.15f,
        }, out var character)
        .With(new HeroSilhouette
        {
            Character = character, Figure = figure, Leader = Theme.Gold, Follower = Theme.Glow,
        });

    /// <summary>
    /// Makes a new animator on each call, since its state belongs to one hero. In the running
    /// blend, RunBack stands at both -180 and 180, so the motion doesn't jump where the angle wraps
    /// round; at 45 the hero is between Run and RunLeft. Speed then blends from Idle at 0 to that
    /// result at 4.
    /// </summary>
    private static Animator NewAnimator()
    {
        // The angle runs from the way the hero goes to its aim, so it is positive for a step to the left.
        var running = new Blend(AngleParameter, (-180f, RunBack), (-90f, RunRight), (0f, Run), (90f, RunLeft), (180f, RunBack));
        // Three layers work side by side: the whole body's motion, the reload and the recoil.
        // Hence a hero can run, reload and be kicked by a shot at once. "Loaded" and "Steady" have
        // no clip and are where the upper layers wait.
        return new Animator
        {
            Skeleton = HeroRig.Skeleton,
            Layers =
            [
                new(new AnimatorState(Moving, new Blend(SpeedParameter, (0f, Idle), (4f, running))), new AnimatorState("Fall", Fall))
                {
                    // Fall has no transition of its own, so the hero stays down once the clip has
                    // run.
                    FromAnyState = [new("Fall", DeathTrigger)],
                },
                new(
                    new AnimatorState("Loaded"),
                    new AnimatorState("Start", ReloadStart, new Transition("Loop", Fade: 0f)) { SpeedParameter = ReloadSpeedParameter },
                    new AnimatorState("Loop", ReloadLoop, new Transition("Finish", EndReloadingTrigger, Fade: 0.03f))
                    {
                        SpeedParameter = ReloadSpeedParameter,
                    },
                    new AnimatorState("Finish", ReloadFinish, new Transition("Loaded")) { SpeedParameter = ReloadSpeedParameter })
                {
                    // Start leads to Loop and Finish to Loaded without a trigger, but Loop repeats
                    // until EndReloadingTrigger. The three clips share one speed parameter, so the
                    // whole reload is sped up or slowed down evenly.
                    FromAnyState = [new("Start", StartReloadingTrigger)],
                },
                new(new AnimatorState("Steady"), new AnimatorState("Recoil", Recoil, new Transition("Steady", Fade: 0f)))
                {
                    // A kick must start with the shot, so there is no fade. Recoil's keys begin
                    // and end at zero, which is why cutting in and out of it doesn't make the arms
                    // jump.
                    FromAnyState = [new("Recoil", AttackTrigger, Fade: 0f)],
                    IsAdditive = true,
                },
            ],
        };
    }

    /// <summary>
    /// Starts inactive and is handed to CharacterSelection as its SelectionMarker, so a new hero
    /// shows no ring at first.
    /// </summary>
    private static SceneObject LeaderRing() => new SceneObject("LeaderRing").Inactive()
        .With(new GroundDecal { Shape = Shape.Glow, Radius = 1.5f, Color = Theme.Gold.WithAlpha(0.5f), Cover = 0.3f }, Fx.LeaderRing())
        .WithChildren(Fx.Column(Palette.Leader.WithAlpha(0.7f), 2.2f, 5f, 0.35f));

    /// <summary>
    /// Sits at 2.85, clear of the hitbox's height of 2. The ammo and reload signs are separate
    /// objects so that the view holds a root for each, and the view is added last because it needs
    /// the bar, the text and both roots.
    /// </summary>
    private static SceneObject HealthBar(out HealthBarView view) => new SceneObject("HealthBar").At(0f, 2.85f, 0f)
        .WithChildren(
            // Rounds, not health: amber, beside a cartridge, where the bar's number would be green and bare.
            new SceneObject("Ammo").At(0f, 0.38f, 0f).As(out var ammo).WithChildren(
                new SceneObject("Cartridge").At(-0.62f, 0f, 0f).With(new Billboard { Sprite = new("Stats/ammo"), Size = new(0.5f) }),
                new SceneObject("Rounds").At(0.22f, 0f, 0f).With(new WorldText { Size = 0.44f, Color = Theme.Gold }, out var ammoText)),
            new SceneObject("Reloading").At(0f, 0.58f, 0f).As(out var reloading).With(
                new Billboard { Shape = Shape.Disc, Size = new(0.86f), Color = Theme.Ink },
                new Billboard { Sprite = new("Stats/reload"), Size = new(0.72f) }))
        .With(new WorldBar { Size = new(1.5f, 0.19f), Color = Color.Hex(0x5BE06A) }, out var fill)
        .With(new HealthBarView { HealthBarFill = fill, AmmoText = ammoText, AmmoRoot = ammo, ReloadRoot = reloading }, out view);
}
