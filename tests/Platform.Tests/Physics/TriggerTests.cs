/*
 * Tests who hears of trigger contacts, how often and in what order. Every `Ear` writes to the one
 * `_heard` list, `+` for an entry and `-` for an exit, listener first, so a single comparison
 * covers the order across objects.
 */
namespace Fivefold.Platform.Tests.Physics;

public sealed class TriggerTests
{
    private readonly List<string> _heard = [];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Both_sides_hear_of_a_contact_once_and_exits_come_before_entries(bool isWalkerTrigger)
    {
        using var game = new TestEngine();
        Ball(game, "far", 5f);
        Ball(game, "near", 0f);
        var walker = Ball(game, "walker", 0f, isWalkerTrigger);

        // Three steps in contact still bring only one entry for each side.
        game.Step(3);
        walker.At(5f, 0f, 0f);
        game.Step(3);

        Assert.Equal(["near+walker", "walker+near", "near-walker", "walker-near", "far+walker", "walker+far"], _heard);
    }

    [Fact]
    public void A_shot_that_switches_itself_off_hits_only_the_first_and_meets_it_anew_in_its_next_life()
    {
        using var game = new TestEngine();
        Ball(game, "first", 0f, isTrigger: false);
        Ball(game, "second", 0f, isTrigger: false);
        var shot = Ball(game, "shot", 0f);
        // Switching off inside the callback must spare `second` in that same step, while `first`
        // still hears its side. No exits are expected, and switching on again makes the contact
        // new.
        shot.Get<Ear>().Entered = () => shot.SetActive(false);

        game.Step();
        shot.SetActive(true);
        game.Step(2);

        Assert.Equal(["shot+first", "first+shot", "shot+first", "first+shot"], _heard);
    }

    [Fact]
    public void The_layer_matrix_decides_who_meets_and_a_body_hears_its_children()
    {
        using var game = new TestEngine();
        game.Engine.Physics.Layers = new LayerMatrix().Add(1, "Gate", touches: 2);
        game.Spawn(new SceneObject("gate").OnLayer(1).With(new BoxCollider { IsTrigger = true }));
        // Layer 3 is not among those the gate touches, so the ghost stays silent though it
        // overlaps the gate.
        Ball(game, "ghost", 0f).Layer = 3;
        // The collider sits on a nameless child, but the body and the ear are on the parent, so
        // the contact is heard as the cart's. The gate has no ear.
        game.Spawn(new SceneObject("cart").With(new Body(), new Ear(_heard)).WithChildren(new SceneObject().OnLayer(2).With(new BoxCollider())));

        game.Step();

        Assert.Equal(["cart+gate"], _heard);
    }

    private SceneObject Ball(TestEngine game, string name, float x, bool isTrigger = true) =>
        game.Spawn(new SceneObject(name).At(x, 0f, 0f).With(new SphereCollider { IsTrigger = isTrigger }, new Ear(_heard)));

    private sealed class Ear(List<string> heard) : Component, ITriggerListener
    {
        public Action? Entered { get; set; }

        public void OnTriggerEnter(Collider other)
        {
            // Noted before the callback, which may switch the object off.
            heard.Add($"{SceneObject.Name}+{other.SceneObject.Name}");
            Entered?.Invoke();
        }

        public void OnTriggerExit(Collider other) => heard.Add($"{SceneObject.Name}-{other.SceneObject.Name}");
    }
}
