using Fivefold.Game.Ui;

namespace Fivefold.Playtest.Tour;

/// <summary>The pictures of one tour.</summary>
internal sealed class Album(DirectoryInfo folder)
{
    private HashSet<string>? _unseen;

    public List<string> Pictures { get; } = [];

    /// <summary>The templates of the game's screens and popups that no picture shows yet.</summary>
    public IReadOnlyCollection<string> Unseen => _unseen ?? [];

    public string PathOf(string name) => Path.Combine(folder.FullName, $"{name}.png");

    public void Add(string name, IEnumerable<Component> shown)
    {
        var ui = Assets.Load<UIStaticData>("StaticData/UIStaticData");
        _unseen ??= [.. ui.ScreenCreationConfigs.Values.Concat(ui.PopupsCreationConfigs.Values).Select(config => config.Prefab.Name)];
        _unseen.ExceptWith(shown.Select(component => component.SceneObject.Name));
        Pictures.Add(name);
    }
}
