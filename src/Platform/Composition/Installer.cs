namespace Fivefold.Platform.Composition;

/// <summary>Fills the container of the scene that it stands in, before anything there is injected or created.</summary>
public abstract class Installer : Component
{
    public abstract void InstallBindings(Container container);
}
