/*
 * Checks the life of scene objects, from construction to destruction, along with parenting,
 * physics steps and scene loads, by driving a test engine frame by frame. Probe components write
 * their hooks into a shared list of calls, and their After callback, which is given the hook's
 * name, lets a test act in the middle of a frame. A test spawns its objects, steps the engine,
 * then compares the list or the state of the objects. Destruction and loads take effect while the
 * engine steps, so the place of the Step calls decides what a test sees.
 */
namespace Fivefold.Platform.Tests.Scenes;

public class SceneObjectTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the list starts empty without a
    /// reset.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void HooksRunInOrderOverALife()
    {
        using var game = new TestEngine();
        var probe = game.Spawn(new Probe("", _calls));
        game.Step(2);
        probe.SceneObject.Destroy();
        // Destroy only marks the object: it still exists here, and it gets one more physics,
        // update and late before it is disabled and destroyed in the next frame.
        Assert.True(probe.Exists());
        game.Step();

        Assert.False(probe.Exists());
        // Three frames give three update and late pairs. The first frame has "first" where the
        // later two have "physics".
        Assert.Equal(
            "construct created enabled first update late physics update late physics update late disabled destroyed",
            string.Join(' ', _calls));
    }

    [Fact]
    public void AFrameRunsStepsUpdatesRoutinesTweensLateUpdatesEndOfFrameWorkAndDestructionInThatOrder()
    {
        using var game = new TestEngine();
        var probe = game.Spawn(new Probe("", _calls));
        // The owner writes to a list of its own, so its hooks stay out of the order under test.
        var owner = game.Spawn(new Probe("owner", []));
        game.Step();
        // The step before this gets the one-time hooks over with, so the list then holds a single
        // ordinary frame.
        _calls.Clear();

        owner.StartRoutine(Every(Wait.EndOfFrame, "end of frame"));
        owner.StartRoutine(Every(null, "routine"));
        Tweens.Between(0f, 1f, 1f, _ => _calls.Add("tween"));
        // Destroying in the late update shows that removal waits for the end-of-frame work of the
        // same frame.
        probe.After = hook =>
        {
            if (hook == "late")
                probe.SceneObject.Destroy();
        };
        game.Step();

        Assert.Equal(["physics", "update", "routine", "tween", "late", "end of frame", "disabled", "destroyed"], _calls);

        IEnumerator<Wait?> Every(Wait? wait, string call)
        {
            while (true)
            {
                // The wait comes before the entry, so a call is written only when the engine
                // resumes the routine, not when the routine starts.
                yield return wait;
                _calls.Add(call);
            }
        }
    }

    [Fact]
    public void AWholeSubtreeIsInjectedBeforeAnyOfItIsCreatedAndMayDeactivateItself()
    {
        using var game = new TestEngine();
        var view = new Probe("view", _calls);
        // After "construct" this sets the view active, and after "created" inactive, so the view
        // is never enabled and no "view enabled" follows.
        view.After = hook => view.SceneObject.SetActive(hook == "construct");
        game.Spawn(new SceneObject().With(view).WithChildren(new SceneObject().With(new Probe("child", _calls)).Inactive()));
        game.Step();

        // Children come before their parent in both passes, and the inactive child is still
        // constructed and created.
        Assert.Equal(["child construct", "view construct", "child created", "view created"], _calls);
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheFrameGoesOn()
    {
        using var game = new TestEngine();
        // A throw is allowed as a branch of a conditional expression, so the one-line lambda fails
        // on "update" and does nothing on other hooks.
        game.Spawn(new Probe("a", _calls)).After = hook => _ = hook == "update" ? throw new InvalidOperationException("boom") : 0;
        game.Spawn(new Probe("b", _calls));
        game.Step();

        Assert.Contains("b update", _calls);
        game.ExpectError("boom");
    }

    [Fact]
    public void HooksThatRearrangeSiblingsLeaveNoneRunningUnderAnInactiveParent()
    {
        using var game = new TestEngine();
        var parent = game.Spawn(new SceneObject().WithChildren(
            new SceneObject().As(out var first),
            new SceneObject().With(new Probe("mover", _calls), out var mover),
            new SceneObject().With(new Probe("last", _calls), out var last)));
        // Set after the spawn, so the hook that sets it off is the disabling below. Two of three
        // siblings then leave while the parent's children are being stopped: "last" drops from
        // index 2 to 0, where a plain walk by index would miss it.
        mover.After = _ => Array.ForEach([first, mover.SceneObject], leaving => leaving.SetParent(null));

        parent.SetActive(false);

        Assert.False(last.IsRunning);
    }

    [Fact]
    public void DestructionSparesWhatWasTakenAwayAndTakesWhatCameTooLate()
    {
        using var game = new TestEngine();
        var parent = game.Spawn(new SceneObject().WithChildren(
            new SceneObject().With(new Probe("owner", _calls), out var owner),
            new SceneObject().As(out var rescued)));
        // Until the owner is destroyed this leaves the rescued object where it is. On "destroyed"
        // it takes it out from under a parent whose destruction is already under way.
        owner.After = hook => rescued.SetParent(hook == "destroyed" ? null : parent);
        parent.Destroy();
        game.Step();

        var late = game.Spawn(new SceneObject());
        // The parent is already gone here. Joining it dooms the late object, and keeping the
        // parent across scenes must not bring it back among the roots.
        late.SetParent(parent);
        parent.KeepAcrossScenes();
        game.Step();

        Assert.Equal((true, false), (rescued.Exists(), late.Exists()));
        Assert.Equal([rescued], Scene.Active.Roots.Concat(game.Engine.Scenes.Persistent.Roots));
    }

    [Fact]
    public void PhysicsStepsStopAtTimeScaleZeroAndAreBoundedInALongFrame()
    {
        using var game = new TestEngine();
        game.Spawn(new Probe("", _calls));
        Time.Scale = 0f;
        game.Step(3);
        Assert.DoesNotContain("physics", _calls);
        Assert.Equal(0f, Time.SmoothDelta);

        Time.Scale = 1f;
        // One frame of ten seconds, unlike game.Step, which counts frames. No physics ran before
        // it, so the five calls counted below all belong to this frame.
        game.Engine.Step(10f);
        Assert.Equal(5, _calls.Count(call => call == "physics"));
    }

    [Fact]
    public void ChildrenFollowTheirParentAndCanLeaveItWithoutMoving()
    {
        using var game = new TestEngine();
        var parent = game.Spawn(new SceneObject().Scaled(2f).WithChildren(new SceneObject().At(0, 0, 1).As(out var child)));
        Assert.Equal(new Vector3(0, 0, 2), child.Transform.Position);

        // The child's offset of (0, 0, 2) turns by 90 degrees about Y into (2, 0, 0), and the
        // parent's (1, 0, 0) makes that (3, 0, 0). Leaving keeps this world position, so the
        // parent's later move to (9, 9, 9) changes nothing.
        parent.At(1, 0, 0).Turned(0, 90, 0);
        child.SetParent(null);
        parent.At(9, 9, 9);

        Assert.True(Vector3.Distance(new Vector3(3, 0, 0), child.Transform.Position) < 1e-5f);
        Assert.Equal(90f, child.Transform.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void ALoadWaitsForActivationAndIsDoneOnlyAfterTheNewScenesFirstFrame()
    {
        using var game = new TestEngine();
        game.Spawn(new Probe("old", _calls));
        var kept = game.Spawn(new SceneObject());
        kept.KeepAcrossScenes();
        game.Engine.Scenes.Register("Next", () => new SceneObject().With(new Probe("new", _calls)));

        var load = game.Engine.Scenes.Load("Next");
        load.AllowActivation = false;
        game.Step(5);
        // Five frames are not enough to open the scene while activation is withheld: the progress
        // stays at the ready mark and the old scene stays active.
        Assert.Equal((SceneLoad.ReadyProgress, ""), (load.Progress, Scene.Active.Name));

        _calls.Clear();
        load.AllowActivation = true;
        game.StepUntil(() => load.IsDone);
        // The old scene is torn down before the new one is constructed. Were the load done any
        // earlier, "new first" would be missing from the six.
        Assert.Equal(["old disabled", "old destroyed", "new construct", "new created", "new enabled", "new first"], _calls.Take(6));
        Assert.True(kept.IsActiveInHierarchy);
    }

    [Fact]
    public void OverlappingLoadsOpenAsTheyAreLetInAndEachIsDoneWithItsOwnScene()
    {
        using var game = new TestEngine();
        var scenes = game.Engine.Scenes;
        scenes.Register("First", () => new SceneObject());
        scenes.Register("Second", () => new SceneObject());

        var first = scenes.Load("First");
        first.AllowActivation = false;
        var second = scenes.Load("Second");
        // The second load overtakes the first, which is still held back, and must not mark it as
        // done.
        game.StepUntil(() => second.IsDone);
        Assert.Equal(("Second", false), (Scene.Active.Name, first.IsDone));

        first.AllowActivation = true;
        game.StepUntil(() => first.IsDone);
        Assert.Equal(("First", false), (Scene.Active.Name, scenes.IsLoading));
    }
}
