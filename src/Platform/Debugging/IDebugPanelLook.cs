namespace Fivefold.Platform.Debugging;

/// <summary>Builds the pieces of the debug panel, which has no look of its own.</summary>
public interface IDebugPanelLook
{
    SceneObject Category(string name, IReadOnlyList<SceneObject> options, IReadOnlyList<SceneObject> actions);

    SceneObject Action(DebugEntry entry, out Button button);

    SceneObject Switch(DebugEntry entry, out Toggle toggle);

    SceneObject Choice(DebugEntry entry, out Dropdown dropdown);

    SceneObject Number(DebugEntry entry, out TextInput input, out Button less, out Button more);

    string NameOf(Enum value);
}
