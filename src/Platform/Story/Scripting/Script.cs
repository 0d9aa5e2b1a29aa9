using Fivefold.Platform.Story.Commands;

namespace Fivefold.Platform.Story.Scripting;

/// <summary>A parsed script. Other assets name it by its path: "Story/opening" is Scripts/Story/opening.txt.</summary>
public sealed class Script(string path, IEnumerable<Command> commands) : IAssetValue<Script>
{
    public string Path { get; } = path;

    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>The last one is always an <see cref="End"/>.</summary>
    public IReadOnlyList<Command> Commands { get; } = [.. commands, new End()];

    public static Script Read(AssetNode node)
    {
        var path = node.As<string>();
        var file = ScriptLibrary.FileOf(path);
        return node.Store.HasFile(file) ? ScriptLibrary.Current.Load(path) : throw node.Expected($"a script, but there is no {file}");
    }
}
