namespace Fivefold.Game.WorldMap;

/// <summary>Tells the factory where in the scene the chapter's map goes.</summary>
public sealed class MapRootInitializer : Component, IInitializable
{
    public required Transform MiniMapRoot { get; init; }

    private IMiniMapFactory _minimapFactory = null!;

    public void Construct(IMiniMapFactory minimapFactory) => _minimapFactory = minimapFactory;

    public void Initialize() => _minimapFactory.SetMiniMapRoot(MiniMapRoot);
}
