namespace Fivefold.Platform.Composition;

/// <summary>Called once, after the scene's objects are created and before their first frame, on a service bound as this.</summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>Called every frame, after the components' updates, on a service bound as this.</summary>
public interface ITickable
{
    void Tick();
}
