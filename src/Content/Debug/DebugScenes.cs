/*
 * Assembles two test scenes on a shared Stage, which supplies the camera, the depot ground, the
 * title and the way back to the main menu. EffectBurst wires a control panel to a tool that plays
 * chosen effects in bulk. AnimationViewer lines up machines, each with its own animator, and pairs
 * each with a caption that follows it.
 */
using Fivefold.Content.Enemies;
using Fivefold.Content.Grounds;
using Fivefold.Content.Skills;
using Fivefold.Content.Ui.Kit;
using Fivefold.Game.Debug;
using Fivefold.Game.Enemies.Animation;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Debug;

/// <summary>The two scenes that only the debug panel leads to.</summary>
public static class DebugScenes
{
    public static SceneObject EffectBurst()
    {
        // The out variables declared in this layout are the same widgets that VfxCrashTestTool
        // receives below, so the panel has to be built before the tool.
        var controls = Panel(
                Row(DropdownField(out var effects).Sized(660f, 96f), InputField(null, out var count).Tall(96f)),
                Well(Paragraph(null, Theme.Body.Sized(30f), out var status).Tall(160f).Aligned(Anchor.TopLeft)).Padded(Theme.Gap, 16f, Theme.Gap, 0f),
                Row(Text(Theme.Value, out var fps).StretchedWide().Aligned(Anchor.Left), PrimaryButton("debug.burst.play", out var play)))
            .StretchedWide(16f, 16f).Pinned(Anchor.Bottom, 0f, 16f)
            .With(new FpsCounter { Label = fps }, out var counter);
        status.Text = Terms.Get("debug.burst.hint");

        var stage = Stage("debug.burst.title", cameraDistance: 53f, controls);
        return stage.WithChildren(new SceneObject("Burst").At(0f, 0f, 2f).With(new VfxCrashTestTool
        {
            VfxTemplates =
            [
                EnemyEffects.SmallWreck, EnemyEffects.LargeWreck, EnemyEffects.HugeWreck, EnemyEffects.GroundSlam, EnemyEffects.ShotBurst,
                BlastEffects.Backdraft, BlastEffects.ShortCircuit, BlastEffects.Meltdown, BoostEffects.HighTide, BoostEffects.WildBloom,
            ],
            PlayButton = play,
            StatusText = status,
            VfxCountInput = count,
            VfxDropdown = effects,
            Fps = counter,
        }));
    }

    public static SceneObject AnimationViewer()
    {
        Chassis[] machines =
        [
            Chassis.Ripsaw, Chassis.Compactor, Chassis.Stinger, Chassis.Shunter, Chassis.Bruiser, Chassis.Shooter, Chassis.Crawler, Chassis.Swarmer,
        ];
        // One row for each pair of machines: index 5 stands at x = 3 in rows[2], which is -3.8.
        // Eight machines use up the four rows, so a ninth needs a fifth value here or the lookup
        // goes out of range.
        float[] rows = [9f, 1.8f, -3.8f, -8.2f];
        // Handed to Stage while still empty and filled in the loop, since a caption needs the
        // animator of its machine.
        var captions = Group();
        var scene = Stage("debug.animations.title", cameraDistance: 44f, captions).With(new AnimationDebugInstaller());
        foreach (var (index, chassis) in machines.Index())
        {
            // ClipCaption prints this object's name and uses the renderer's Shadow to place itself
            // below the feet, so both values affect the caption too.
            scene.WithChildren(new SceneObject(chassis.Name).At(index % 2 == 0 ? -3f : 3f, 0f, rows[index / 2]).Turned(0f, 155f, 0f)
                .With(new MeshRenderer { Shadow = chassis.Radius }, out var renderer)
                .With(new OptimizedShaderMeshAnimator { Renderer = renderer, Model = chassis.Rig.ModelOf(EElementalType.None) }, out var animator)
                .With(new AnimationsPlaybackDebug()));
            captions.WithChildren(Text(Theme.Value, out var label).With(new ClipCaption { Animator = animator, Label = label }));
        }
        return scene;
    }

    private static SceneObject Stage(string titleTerm, float cameraDistance, SceneObject controls)
    {
        // The camera is turned before it is placed, because its position is worked out from its
        // Forward. Backing away from the origin along that line keeps the origin in the centre of
        // the view at any distance. At 53 and a pitch of 52 degrees it hangs about 42 up and 33
        // back.
        var camera = new SceneObject("Camera").Turned(52f, 0f, 0f).With(new Camera { FieldOfView = 30f });
        var canvas = Canvas.NewObject("Canvas").WithChildren(
            controls, BackButton(out var back), Text(titleTerm, Theme.Title).Pinned(Anchor.TopLeft, 190f, -54f));
        back.Clicked += () => Container.Project.Resolve<SceneLoaderService>().Load(SceneNames.MainMenu);
        return new SceneObject().WithChildren(camera.At(-camera.Transform.Forward * cameraDistance), BattleGrounds.Depot(), canvas);
    }
}
