/*
 * Tests how a Container finds constructor arguments, how it names what it can't build, and how
 * long the things in a scene live. The small types at the top exist to be built: Saver takes its
 * arguments in four different ways, Hen and Egg need each other, and Service and Subscriber log to
 * a list that the test hands them.
 */
using R3;

namespace Fivefold.Platform.Tests.Composition;

public class ContainerTests
{
    private interface IStore;

    private sealed class Disk : IStore;

    private sealed class Cloud : IStore;

    private sealed record Saver([Id("cloud")] IStore Remote, IReadOnlyList<IStore> Stores, Lazy<Disk> Late, int Slot);

    private sealed record Hen(Egg Egg);

    private sealed record Egg(Hen Hen);

    private sealed class Service(List<string> calls) : IInitializable, ITickable, IDisposable
    {
        public void Initialize() => calls.Add("initialize");
        public void Tick() => calls.Add("tick");
        public void Dispose() => calls.Add("dispose");
    }

    private sealed class Subscriber(List<string> calls) : Component
    {
        protected override void OnCreated() => Observable.Timer(TimeSpan.FromSeconds(0.1)).Subscribe(_ => calls.Add("timer")).AddTo(this);
    }

    private sealed class Bindings(Action<Container> install) : Installer
    {
        public override void InstallBindings(Container container) => install(container);
    }

    [Fact]
    public void ArgumentsComeByIdInBindingOrderLateOrExplicitly()
    {
        using var game = new TestEngine();
        Container.Project.Bind<Cloud>().As<IStore>().WithId("cloud");
        game.Container.Bind<Disk>().As<IStore>();
        game.Container.Bind<Cloud>().AsInterfaces().Transient();

        // The 3 is passed on to Slot, and the rest comes from bindings. Disk is bound only as
        // IStore so far, so Late must not be resolved before its Value is asked for.
        var saver = game.Container.Create<Saver>(3);
        Assert.False(game.Container.HasBinding<Disk>());
        game.Container.Bind<Disk>();

        Assert.Same(Container.Project.Resolve<IStore>("cloud"), saver.Remote);
        // Stores holds the scene's two bindings in the order they were made; the project's Cloud,
        // bound under an id, isn't among them.
        Assert.Equal([typeof(Disk), typeof(Cloud)], saver.Stores.Select(store => store.GetType()));
        // Resolving again gives the same Disk but a new Cloud, since that binding is transient.
        Assert.Equal([true, false], game.Container.ResolveAll<IStore>().Zip(saver.Stores, ReferenceEquals));
        Assert.Same(game.Container.Resolve<Disk>(), saver.Late.Value);
        Assert.Equal(3, saver.Slot);
    }

    [Fact]
    public void MissingAndCircularDependenciesAreNamed()
    {
        using var game = new TestEngine();
        game.Container.Bind<Hen>();
        Assert.Contains("Egg, which Hen needs", Assert.Throws<CompositionException>(() => game.Container.Resolve<Hen>()).Message);
        game.Container.Bind<Egg>();
        Assert.Contains("Hen depends on itself", Assert.Throws<CompositionException>(() => game.Container.Resolve<Hen>()).Message);
    }

    [Fact]
    public void HooksAndTimersLastAsLongAsTheScene()
    {
        using var game = new TestEngine();
        List<string> calls = [];
        var scenes = game.Engine.Scenes;
        scenes.Register("A", () => new SceneObject().With(
            new Bindings(container => container.Bind<Service>().AsInterfaces().WithArguments(calls)),
            new Subscriber(calls)));
        scenes.Register("B", () => new SceneObject());

        // Nothing here asks for Service: binding its interfaces is enough to have it initialized,
        // ticked, and disposed once scene B takes over.
        scenes.Open("A");
        game.Step();
        scenes.Open("B");
        // Ten frames run past the timer's 0.1 seconds, so "timer" would be logged if AddTo didn't
        // end the subscription along with its component.
        game.Step(10);

        Assert.Equal(["initialize", "tick", "dispose"], calls);
    }
}
