/*
 * Tests the animator on a three-bone skeleton: transitions, clip events, blending between states
 * and layers, and objects that follow a bone. A test spawns an Animator with small hand-made
 * layers, sets parameters or starts a fade, steps the engine, and compares the pose, the event log
 * or a follower's position with values worked out by hand.
 */
namespace Fivefold.Platform.Tests.Animation;

public sealed class AnimatorTests
{
    private static readonly Skeleton Figure = new(new Bone("arm", Vector3.Up), new Bone("hand", new Vector3(0f, 1f, 1f), "arm"),
        new Bone("leg", default));

    [Fact]
    public void A_trigger_plays_a_state_at_its_speed_with_its_events_and_it_exits_by_itself()
    {
        using var game = new TestEngine();
        var diary = new Diary();
        var attack = new AnimationClip("Attack", 1f).Event(0.5f, "Launch");
        var animator = Spawn(game, new AnimatorLayer(
            new AnimatorState("Idle", Shift("arm", 0f), new Transition("Attack", Trigger: "Go")),
            new AnimatorState("Attack", attack, new Transition("Idle")) { SpeedParameter = "Haste", Behaviour = diary }));
        animator.ClipEventPassed += diary.Write;

        animator.SetFloat("Haste", 2f);
        animator.SetTrigger("Go");
        game.StepSeconds(2f);

        // Haste 2 plays the one-second clip in 0.5 s. The 25 frames from entry to exit mean 0.02 s
        // a frame, or 0.04 of the clip. Launch at 0.5 is passed on the 13th frame after entry
        // (0.52, where the 12th gives 0.48), hence frame 14.
        Assert.Equal(["enter at 1", "Launch at 14", "exit at 26"], diary.Lines);
    }

    [Fact]
    public void A_looping_clip_raises_its_event_each_round()
    {
        using var game = new TestEngine();
        var steps = 0;
        Spawn(game, new AnimatorLayer(new AnimatorState("Run", new AnimationClip("Run", 0.3f, loop: true)
            .Event(0f, "Step")))).ClipEventPassed += _ => steps++;

        game.StepSeconds(1f);

        // Rounds begin at 0, 0.3, 0.6 and 0.9 s, so an event at time 0 must also fire on the very
        // first round.
        Assert.Equal(4, steps);
    }

    [Fact]
    public void Layers_override_only_their_mask_and_blends_and_fades_mix()
    {
        using var game = new TestEngine();
        var animator = Spawn(game,
            new AnimatorLayer(new AnimatorState("Move", new Blend("Speed", (0f, Shift("leg", 0f)), (4f, Shift("leg", 8f))))),
            new AnimatorLayer(new AnimatorState("Rest"),
                new AnimatorState("Fire", Shift("hand", 6f).Move("leg", _ => new Vector3(99f))))
            { Mask = ["arm"] });
        animator.SetFloat("Speed", 1f);

        animator.CrossFade("Fire", 2f, layer: 1);
        game.StepSeconds(1f);
        // Speed 1 is a quarter of the way from 0 to 4, so the leg moves by 2 of its 8. The fade is
        // half done after 1 of 2 s, so the hand has 3 of its 6. The hand is covered by the mask as
        // a child of the arm, while the leg's 99 is kept out.
        Assert.Equal((2f, 3f), (X("leg"), X("hand")));

        animator.SetLayerWeight(1, 0f);
        Assert.Equal((2f, 0f), (X("leg"), X("hand")));

        // Rounded to two decimals so that time added up frame by frame still compares as equal.
        float X(string bone) => MathF.Round(animator.Pose[Figure.IndexOf(bone)].Translation.X, 2);
    }

    [Fact]
    public void A_follower_swings_with_its_bone_about_the_parent_pivot_and_a_new_life_starts_at_rest()
    {
        using var game = new TestEngine();
        var animator = Spawn(game,
            new AnimatorLayer(new AnimatorState("Idle"), new AnimatorState("Turn", new AnimationClip("Turn", 1f).Hold("arm", yaw: 90f)))
            {
                FromAnyState = [new Transition("Turn", When: it => it.GetBool("Turning"), Fade: 0f)],
            });
        var muzzle = game.Container.Spawn(new SceneObject().At(0f, 1f, 2f).With(new BoneFollower("hand")), animator.Transform).Transform;

        animator.SetBool("Turning", true);
        game.Step(5);
        // Turned by 90 degrees about the arm, (0, 1, 2) becomes (2, 1, 0) and forward becomes
        // right. The zero fade gives the full turn at once.
        Assert.True(Vector3.Distance(new Vector3(2f, 1f, 0f), muzzle.Position) + Vector3.Distance(Vector3.Right, muzzle.Forward) < 1e-4f);
        Assert.True(animator.CurrentState().NormalizedTime > 0.05f, "The any-state transition keeps restarting its own state.");

        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);
        // The step after reactivation would swing the muzzle again if Turning were still set, so
        // the parameter has to be cleared along with the pose.
        game.Step();
        Assert.Equal(new Vector3(0f, 1f, 2f), muzzle.Position);
    }

    private static AnimationClip Shift(string bone, float x) => new AnimationClip("Shift", 1f, loop: true).Move(bone, (0f, x, 0f, 0f));

    private static Animator Spawn(TestEngine game, params AnimatorLayer[] layers) => game.Spawn(new Animator { Skeleton = Figure, Layers = layers });

    /// <summary>
    /// Writes state changes and clip events into one list with their frame numbers, so a test can
    /// check their order as well as their timing.
    /// </summary>
    private sealed class Diary : StateBehaviour
    {
        public List<string> Lines { get; } = [];

        public void Write(string what) => Lines.Add($"{what} at {Time.Frame}");

        protected override void OnStateEnter(AnimatorStateInfo state) => Write("enter");

        protected override void OnStateExit(AnimatorStateInfo state) => Write("exit");
    }
}
